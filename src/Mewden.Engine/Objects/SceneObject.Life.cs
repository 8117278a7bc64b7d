namespace Mewden.Engine.Objects;

public sealed partial class SceneObject : IMortal
{
    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether it and all its ancestors are active: only then does it draw, update and take hits.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>How often it has become active, by which a routine knows that it was interrupted.</summary>
    internal int Activations { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActive != active && !IsDestroyed)
        {
            IsActive = active;
            RefreshActivity();
        }
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyAtEndOfFrame(this);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        var tree = SelfAndDescendants().ToList();
        var parts = tree.SelectMany(node => node.components).ToList();
        parts.ForEach(part => part.AnnounceDestruction());
        parts.ForEach(part => part.Release());
        tree.ForEach(node => node.IsDestroyed = true);
        Siblings.Remove(this);
    }

    // All flags are settled before any callback runs, so that a waking parent already finds its children active.
    private void RefreshActivity()
    {
        var changed = new List<Component>();
        Settle(changed);
        changed.ForEach(component => component.FollowOwner());
    }

    private void Settle(List<Component> changed)
    {
        var active = IsActive && Parent?.IsActiveInTree != false;
        if (active == IsActiveInTree)
        {
            return;
        }

        IsActiveInTree = active;
        Activations += active ? 1 : 0;
        changed.AddRange(components);
        children.ForEach(child => child.Settle(changed));
    }
}
