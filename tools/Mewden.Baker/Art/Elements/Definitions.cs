/*
 * Stores what let, param and table elements define in the scope of the element, where later
 * formulas find it. None of them draws anything. The names come from the attributes that are still
 * unread, so Table has to read its own name before it lists the columns.
 */
namespace Mewden.Baker.Art;

/// <summary>The elements that give values their names.</summary>
internal static class Definitions
{
    public static void Let(Tag tag)
    {
        foreach (var name in tag.Unread)
        {
            tag.Context.Scope.Set(name, tag.Value(name));
        }
    }

    /// <summary>Like a let, but whoever includes the drawing may give other values.</summary>
    public static void Param(Tag tag)
    {
        foreach (var name in tag.Unread)
        {
            // Worked out even when the caller overrides it, so the attribute counts as read and is
            // not reported afterwards.
            var standard = tag.Value(name);
            tag.Context.Scope.Set(name, tag.Context.Caller is { } caller && caller.Has(name) ? caller.Value(name) : standard);
        }
    }

    public static void Table(Tag tag)
    {
        var name = tag.Text("name");
        var columns = tag.Unread.Select(column => (Name: column, Standard: tag.Value(column))).ToList();
        var table = new Table();
        foreach (var row in tag.Element.Elements().Select(element => new Tag(element, tag.Context)))
        {
            var fields = new Table();
            table[row.Text("id")] = fields;
            // A row that leaves out a column takes the value written on the table itself.
            columns.ForEach(column => fields[column.Name] = row.Has(column.Name) ? row.Value(column.Name) : column.Standard);
            row.ReportUnread("; the table itself names its columns");
        }

        tag.Context.Scope.Set(name, table);
    }
}
