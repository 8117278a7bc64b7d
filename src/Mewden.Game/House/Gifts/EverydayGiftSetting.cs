namespace Mewden.Game.House;

/// <summary>The timed gifts of a day.</summary>
public sealed class EverydayGiftSetting : DataAsset
{
    private List<EverydayGiftInfo> byHour = [];

    public required IReadOnlyList<EverydayGiftInfo> everydayGiftInfos { get; init; }

    /// <summary>The gift whose hours these are, taken or not.</summary>
    public EverydayGiftInfo? GetCurrentGiftInfo() => byHour.Find(gift => gift.IsCollectable());

    /// <summary>The next gift to open before midnight.</summary>
    public EverydayGiftInfo? GetNextGiftInfo() => byHour.Find(gift => gift.collectTimeInterval.x > Time.Now.Hour);

    public void ResetGiftStatus() => byHour.ForEach(gift => gift.ResetStatus());

    protected override void OnLoaded() => byHour = [.. everydayGiftInfos.OrderBy(gift => gift.collectTimeInterval.x)];
}
