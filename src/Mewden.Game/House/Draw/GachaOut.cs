namespace Mewden.Game.House;

/// <summary>The machine's exit, which sends each capsule that reaches it to the next result card.</summary>
public sealed class GachaOut : Component
{
    private const float JamSeconds = 3;

    private GachaGameRoot rootCtrl = null!;
    private IDisposable? jamWatch;

    /// <summary>How many capsules have left in this draw.</summary>
    public int linkedIndex { get; private set; }

    private bool IsOwing => linkedIndex < rootCtrl.gachaCount;

    public void Open()
    {
        Owner.SetActive(true);
        WatchForJam();
    }

    public void Close()
    {
        Owner.SetActive(false);
        jamWatch?.Dispose();
        linkedIndex = 0;
    }

    protected override void OnWake()
    {
        this.On(EventType.MWGachaStart, message => rootCtrl = (GachaGameRoot)message.sender!);
        Owner.Get<Trigger>().Entered.Add(OnArrival);
    }

    private void OnArrival(Body body)
    {
        // The drops of the house share the machine's first frame.
        if (body.Owner.TryGet<GachaCell>() is not { } cell)
        {
            return;
        }

        if (IsOwing)
        {
            cell.DropOutAnim(linkedIndex++);
            WatchForJam();
        }
        else
        {
            Owner.SetActive(false);
        }
    }

    private void WatchForJam()
    {
        jamWatch?.Dispose();
        jamWatch = this.After(JamSeconds, SendTheRest);
    }

    private void SendTheRest()
    {
        var lowest = rootCtrl.gachaCells.Where(cell => cell.IsInBin).OrderBy(cell => cell.Owner.Position.Y);
        foreach (var cell in lowest.Take(rootCtrl.gachaCount - linkedIndex))
        {
            cell.DropOutAnim(linkedIndex++);
        }
    }
}
