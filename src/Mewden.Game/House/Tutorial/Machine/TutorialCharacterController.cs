namespace Mewden.Game.House;

/// <summary>The guide who stands by the talk box, and nods at each new line.</summary>
public sealed class TutorialCharacterController : Component
{
    public required Animator animator { get; init; }

    public void Speak() => animator.SetTrigger("Speak");
}
