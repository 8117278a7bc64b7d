/*
 * On each update, looks up the names still waiting in a buffer through NameFindingJob and moves
 * the first match into the entity buffer beside it. A name without a match stays for a later
 * update, and an emptied name buffer is removed.
 */
namespace Mewden.Game.Scenes;

/// <summary>Turns the names that groups and scenes refer to into entities, as soon as those exist.</summary>
public sealed class RelatedEntitySearchSystem : EntitySystem
{
    private readonly List<Entity> found = [];

    protected override void OnUpdate()
    {
        Resolve<RelatedEntityNameBuffer_1, RelatedEntityBuffer_1>();
        Resolve<RelatedEntityNameBuffer_2, RelatedEntityBuffer_2>();
    }

    private void Resolve<TNames, TEntities>() where TNames : List<NameCpn> where TEntities : List<Entity>
    {
        foreach (var entity in World.Query<TNames, TEntities>())
        {
            var names = World.Get<TNames>(entity);
            for (var i = 0; i < names.Count; i++)
            {
                found.Clear();
                new NameFindingJob(found, names[i]).Run(World);
                if (found is [var first, ..])
                {
                    World.Get<TEntities>(entity).Add(first);
                    // Stepping back makes the loop visit the name that has just slid into this
                    // slot, which would otherwise be skipped until the next update.
                    names.RemoveAt(i--);
                }
            }

            if (names.Count == 0)
            {
                Commands.Remove<TNames>(entity);
            }
        }
    }
}
