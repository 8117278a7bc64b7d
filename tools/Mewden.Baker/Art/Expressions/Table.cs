namespace Mewden.Baker.Art;

/// <summary>Named values in their written order: the rows of a table, or the fields of one row.</summary>
internal sealed class Table : OrderedDictionary<string, object>;
