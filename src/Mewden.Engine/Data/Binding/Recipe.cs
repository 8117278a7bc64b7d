namespace Mewden.Engine.Data;

/// <summary>Makes a value that has already been checked. Within a template, it makes the value for one copy.</summary>
internal delegate object? Recipe(Copy copy);
