namespace Mewden.Engine.Data;

/// <summary>A value of a data file, before it has been given a meaning.</summary>
internal abstract record Node(Source Source)
{
    public bool IsNull => this is Scalar { IsPlain: true, Text: "" or "~" };

    public Scalar AsScalar() => this as Scalar ?? throw new DataException(this, "expected a single value");

    public Mapping AsMapping() => IsNull
        ? new Mapping(Source, [])
        : this as Mapping ?? throw new DataException(this, "expected named fields");

    /// <summary>Its items if it is a list, otherwise a list of just this.</summary>
    public IReadOnlyList<Node> AsList() => (this as Sequence)?.Items ?? (IsNull ? [] : [this]);

    public bool Is(string word) => this is Scalar { IsPlain: true } scalar && scalar.Text == word;

    /// <summary>A copy in which every scalar, keys included, has been replaced.</summary>
    public abstract Node Map(Func<Scalar, Node> replace);
}
