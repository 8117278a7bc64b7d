namespace Mewden.Game.House;

/// <summary>The car of the intro, whose wheels and bouncing keep pace with the landscape.</summary>
public sealed class FirstEnterCarController : Component
{
    private DistantViewController viewCtrl = null!;
    private float originSceneSpeed;

    public required SceneObject weelL { get; init; }

    public required SceneObject weelR { get; init; }

    public required Animator animator { get; init; }

    /// <summary>Degrees that a wheel turns for each unit of road.</summary>
    public required float rotateSpeed { get; init; }

    public void SetCar(DistantViewController view) => (viewCtrl, originSceneSpeed) = (view, view.SceneMoveSpeed);

    public void MoveToTargetPosi(Vector2 position, float duration) => Owner.TweenPosition(position, duration).Eased(Ease.Linear);

    public void PlayAnim(string name) => animator.SetTrigger(name);

    protected override void OnUpdate()
    {
        animator.SetFloat("MoveStatus", MathF.Abs(viewCtrl.SceneMoveSpeed / originSceneSpeed));
        weelR.Rotation = weelL.Rotation += rotateSpeed * Time.Delta * viewCtrl.SceneMoveSpeed;
    }
}
