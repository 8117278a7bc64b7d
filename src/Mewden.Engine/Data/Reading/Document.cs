namespace Mewden.Engine.Data;

/// <summary>One asset or template as it is written in a file.</summary>
internal sealed record Document(string Name, Type Type, Mapping Body);
