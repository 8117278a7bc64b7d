namespace Mewden.Game.Foundation;

/// <summary>The main settings, loaded first of all and kept for the whole run.</summary>
public sealed partial class GameSetting : DataAsset
{
    private static readonly PerApp<GameSetting?> main = new();

    /// <summary>There from before the first scene is entered.</summary>
    public static GameSetting Main => main.Value ??= Engine.Data.Assets.Read<GameSetting>(nameof(GameSetting));

    public required ItemInfoTable itemInfoTable { get; init; }

    public required GamePlayUnlockTable unlockGamePlayTable { get; init; }

    /// <summary>The most items that a hidden-object or big-scene level asks for.</summary>
    public required int FindingGameMaxItemCount { get; init; }

    public float CameraLerpSpeed { get; init; }

    /// <summary>Seconds for which a wrong tap locks a level.</summary>
    public required float GameErrorSuspendTime { get; init; }

    /// <summary>Seconds for which a wrong tap locks the target-finding game.</summary>
    public required float TargetFindingGameErrorSuspendTime { get; init; }

    /// <summary>The texts of the message box.</summary>
    public required MultiLanguageTable table { get; init; }

    public required SceneInfo targetFindingGameHomeScene { get; init; }

    public required SceneInfo normalfindingGameHomeScene { get; init; }

    public required SceneInfo bsfindingGameHomeScene { get; init; }

    public required SceneInfo puzzleGameHomeScene { get; init; }

    public required SceneInfo diffGameHomeScene { get; init; }

    /// <summary>Like the two that follow, a web address or a page under the data folder.</summary>
    public required string PrivacyPolicyAddress { get; init; }

    public required string UserAgreementAddress { get; init; }

    public required string StorePageAddress { get; init; }

    public required SceneInfo FirstScene { get; init; }

    /// <summary>Every record, group and scene that gets an entity at start.</summary>
    public required IReadOnlyList<DataAssetEntity> Assets { get; init; }
}
