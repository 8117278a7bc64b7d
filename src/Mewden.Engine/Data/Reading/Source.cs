namespace Mewden.Engine.Data;

/// <summary>Where something is written: a file under the data folder, a line, and the fields that lead to it.</summary>
public sealed record Source(string File, int Line, string Field)
{
    public override string ToString() =>
        $"data/{File}" + (Line == 0 ? "" : $":{Line}") + (Field.Length == 0 ? "" : $": {Field}");
}
