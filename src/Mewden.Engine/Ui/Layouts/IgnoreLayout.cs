namespace Mewden.Engine.Ui;

/// <summary>Keeps its object out of its parent's row, column or grid.</summary>
public sealed class IgnoreLayout : Component;
