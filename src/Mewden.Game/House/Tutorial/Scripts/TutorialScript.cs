namespace Mewden.Game.House;

/// <summary>What the two opening tutorials both do for the player: a visit to the capsule machine.</summary>
public abstract class TutorialScript : Component
{
    public void EnterGachaGame() => SceneManagementSystem.EnterScene("MewdenGacha");

    public void GetGachaItem() => Bus.Click("Get_Gacha_Item");

    protected static void GoHome() => SceneManagementSystem.EnterScene(MenuScenes.House);

    /// <summary>The live object that the hand is pointing at under that name.</summary>
    protected static SceneObject Named(string name) =>
        TransformWorldPositionLinker.FindSource(name) ?? throw new InvalidOperationException($"There is no \"{name}\".");
}
