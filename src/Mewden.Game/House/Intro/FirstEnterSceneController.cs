namespace Mewden.Game.House;

/// <summary>
/// Plays the intro: the drive to the cottage, nightfall, two knocks at the door, and on into the house. The night is never
/// quite black: the cottage stays in sight until the loading mask covers it.
/// </summary>
public sealed class FirstEnterSceneController : Component
{
    private const float CruisingSpeed = -5;
    private const float CarX = -1.5f;
    private const float DriveInSeconds = 5;
    private const float CruisingSeconds = 8;
    private const float BrakingSeconds = 5;
    private const float DuskSeconds = 1;
    private const float NightLight = 0.3f;
    private const float SecondsAfterKnock = 1;

    public required DistantViewController viewCtrl { get; init; }

    public required SceneObject carRootTrans { get; init; }

    public required SceneObject carStartPosi { get; init; }

    public required Template carTemplate { get; init; }

    protected override void OnWake()
    {
        SoundManager.ChangeBG(AudioType.MewdenGameBg);
        var car = carTemplate.Instantiate<FirstEnterCarController>(carRootTrans, carStartPosi.Position);
        viewCtrl.SetMoveVector(CruisingSpeed);
        car.SetCar(viewCtrl);
        car.PlayAnim("Move");
        car.MoveToTargetPosi(car.Owner.Position with { X = CarX }, DriveInSeconds);
        this.Sequence()
            .AppendWait(CruisingSeconds)
            .Append(this.TweenNumber(CruisingSpeed, 0, BrakingSeconds, viewCtrl.SetMoveVector).Eased(Ease.Linear))
            .Append(() => car.PlayAnim("Idle"))
            .Append(Owner.Parent!.Get<GlobalLight>().TweenIntensity(NightLight, DuskSeconds).Eased(Ease.Linear))
            .Append(Knock).AppendWait(SecondsAfterKnock)
            .Append(Knock).AppendWait(SecondsAfterKnock)
            .Then(() => SceneManagementSystem.EnterScene(MenuScenes.House));
    }

    private static void Knock() => SoundManager.PlayerEffectSound(AudioType.Click2);
}
