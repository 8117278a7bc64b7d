namespace Mewden.Engine.Data;

/// <summary>The mistakes that kept some data from being loaded.</summary>
public sealed class DataException(IReadOnlyList<DataError> errors) : Exception(string.Join('\n', errors))
{
    internal DataException(Node node, string problem) : this([new DataError(node.Source, problem)])
    {
    }

    public IReadOnlyList<DataError> Errors => errors;
}
