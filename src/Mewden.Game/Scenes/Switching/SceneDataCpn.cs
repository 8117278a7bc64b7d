namespace Mewden.Game.Scenes;

/// <summary>Marks the entity of a scene, and says how it stands to the current one.</summary>
public readonly record struct SceneDataCpn(bool isCurrentScene, bool isCurrentRelatedScene);
