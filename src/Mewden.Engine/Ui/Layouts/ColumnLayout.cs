namespace Mewden.Engine.Ui;

/// <summary>Places children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);
