namespace Mewden.Engine.Data;

/// <summary>An asset, record or component with rules of its own, which the data check holds it to.</summary>
public interface IChecked
{
    /// <summary>A sentence for each rule that is broken. A component is asked in a placed copy that never wakes.</summary>
    IEnumerable<string> FindMistakes();
}
