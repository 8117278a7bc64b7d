namespace Mewden.Game.Foundation;

/// <summary>A rival's row in the target-finding ranking.</summary>
public readonly record struct NpcInfo(string npcName, int npcScore);
