namespace Mewden.Engine.Data;

/// <summary>A named record that is written in data, loaded by that name, and shared by all that refer to it.</summary>
public abstract class DataAsset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;

    /// <summary>Called once its fields are filled, on the loading thread: it may derive values, and touch nothing else.</summary>
    /// <exception cref="InvalidDataException">To report a mistake in the data.</exception>
    protected internal virtual void OnLoaded() { }
}
