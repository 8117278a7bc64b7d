/*
 * Collects the renderers, colliders and sorting groups of both scenes on each Rebuild, then sorts
 * what can be drawn or hit. The walk goes down from each root, handing clip, alpha and group to
 * children by value, so siblings do not affect each other. The items stay in walk order, because
 * each Group is an index into them; only the list of indices is sorted.
 */
using System.Runtime.InteropServices;

namespace Mewden.Engine.Drawing;

/// <summary>Everything that can be seen or hit, sorted back to front. Drawing and the hit test share it, so they agree.</summary>
internal sealed class DrawOrder
{
    private readonly List<DrawItem> items = [];
    private readonly List<int> order = [];
    private readonly Comparison<int> backToFront;
    private Matrix3x2 worldToScreen;
    private int cullingMask;

    public DrawOrder() => backToFront = Compare;

    public bool ShowsPresses { get; init; }

    public int Count => order.Count;

    public ref readonly DrawItem this[int position] => ref At(order[position]);

    public void Rebuild()
    {
        items.Clear();
        order.Clear();
        worldToScreen = Camera.WorldToScreenMatrix;
        cullingMask = Camera.Main?.CullingMask ?? Camera.AllLayers;
        WalkAll(Scene.Main.Roots, Matrix3x2.Identity, new Surroundings());
        WalkAll(Scene.Surviving.Roots, Matrix3x2.Identity, new Surroundings());
        order.Sort(backToFront);
    }

    /// <summary>
    /// The layer outweighs the order: layer 1 with order -5 gives 4294967291, still above layer 0
    /// with order 100.
    /// </summary>
    private static long RankOf(Sorted? sorted) => sorted is null ? 0 : ((long)sorted.SortingLayer << 32) + sorted.SortingOrder;

    private ref readonly DrawItem At(int index) => ref CollectionsMarshal.AsSpan(items)[index];

    private void WalkAll(IReadOnlyList<SceneObject> nodes, in Matrix3x2 parentToWorld, in Surroundings surroundings)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            // An inactive object or a masked-out layer ends the walk here, so its children are
            // skipped whatever their own layer.
            if (nodes[i] is { IsActive: true } node && (cullingMask & (1 << node.Layer)) != 0)
            {
                Walk(node, node.ToWorldUnder(parentToWorld), surroundings);
            }
        }
    }

    private void Walk(SceneObject node, Matrix3x2 toWorld, Surroundings surroundings)
    {
        if (ShowsPresses && node.Squeeze > 0)
        {
            toWorld = Matrix3x2.CreateScale(1 - node.Squeeze, node.Rect.Center) * toWorld;
        }

        var toScreen = toWorld * worldToScreen;
        var components = node.Components;
        // A pass of its own, so that a mask or group also affects renderers listed before it on
        // the same object.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].Enabled)
            {
                HandDown(components[i], toScreen, ref surroundings);
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is (Renderer or Collider) and { Enabled: true } component)
            {
                order.Add(items.Count);
                // A component that is not Sorted borrows the rank of its object's renderer, or
                // gets 0 without one.
                items.Add(new(component, RankOf(component as Sorted ?? node.TryGet<Renderer>()), toScreen, surroundings));
            }
        }

        WalkAll(node.Children, toWorld, surroundings);
    }

    private void HandDown(Component component, in Matrix3x2 toScreen, ref Surroundings surroundings)
    {
        switch (component)
        {
            case SortingGroup group:
                if (group is Canvas)
                {
                    surroundings = surroundings with { Group = Surroundings.NoGroup, Depth = 0, IsInterface = true };
                }

                // Added before Group changes, so the group itself belongs to the one outside it.
                // It enters items but not order, so it serves only for comparing.
                items.Add(new(group, RankOf(group), toScreen, surroundings));
                surroundings.Group = items.Count - 1;
                surroundings.Depth++;
                break;
            case CanvasGroup group:
                surroundings.Alpha *= group.Alpha;
                surroundings.TakesHits &= group.TakesHits;
                break;
            case RectMask mask:
                surroundings.Clip = surroundings.Clip.Intersect(mask.Owner.Rect.Transformed(toScreen));
                surroundings.ClipRadius = mask.Radius;
                break;
        }
    }

    // Two items in different groups are ordered as the groups that hold them, side by side, are.
    private int Compare(int a, int b)
    {
        // The deeper side climbs to its group until both share one: from depths 2 and 0, a climbs
        // twice. At equal depths a climbs first, then b.
        while (At(a).Surroundings.Group != At(b).Surroundings.Group)
        {
            if (At(a).Surroundings.Depth >= At(b).Surroundings.Depth)
            {
                a = At(a).Surroundings.Group;
            }
            else
            {
                b = At(b).Surroundings.Group;
            }
        }

        // Equal ranks fall back to walk order, which puts children in front of their parents; Sort
        // alone is not stable.
        return At(a).Rank == At(b).Rank ? a.CompareTo(b) : At(a).Rank.CompareTo(At(b).Rank);
    }
}
