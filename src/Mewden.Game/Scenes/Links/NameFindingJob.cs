/*
 * Scans the entities that have a NameCpn and appends those equal to the target in both name and
 * kind; the caller clears the list.
 */
namespace Mewden.Game.Scenes;

/// <summary>Collects the entities that bear a name.</summary>
public readonly record struct NameFindingJob(List<Entity> resultHolder, NameCpn targetName)
{
    public void Run(World world)
    {
        foreach (var entity in world.Query<NameCpn>())
        {
            if (world.Get<NameCpn>(entity) == targetName)
            {
                resultHolder.Add(entity);
            }
        }
    }
}
