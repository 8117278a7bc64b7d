namespace Mewden.Headless;

// A difference is found by comparing its two copies, so each copy must be in sight, inside its frame.
public static partial class TargetSight
{
    /// <summary>The size at which a difference level's pictures come to rest as it opens, and which the player can only grow.</summary>
    private const float OpeningSpotZoom = 0.5f;

    /// <summary>The frames of the copy with the differences and of the one without.</summary>
    private static readonly string[] copies = ["Upper", "Lower"];

    private static List<DataError> LookAtSpots(Player player)
    {
        var level = player.Find<DiffGameRootScript>().currentGame;
        player.WaitUntil(() => player.Find($"{copies[0]}/Picture").Scale.X <= OpeningSpotZoom, description: "the opening");
        var source = Assets.SourceOf<DiffGameLevelInfo>(level.Name);
        var covers = ScreenCover.Read();
        return
        [
            .. from piece in level.picture.Pieces
               where level.itemInfos.Any(info => info.Name == piece.Name)
               from problem in JudgeSpot(player, piece, covers)
               select new DataError(source, $"in {level.Name}, the difference \"{piece.Name}\" {problem}"),
        ];
    }

    private static IEnumerable<string> JudgeSpot(Player player, SpritePiece piece, List<ScreenCover> covers)
    {
        var spots = copies.Select(copy => player.Find($"{copy}/Picture/{piece.Name}")).ToList();
        var toScreen = spots[0].ToWorld * Camera.WorldToScreenMatrix;
        var body = Longer(Rect.Centered(Vector2.Zero, piece.Size).Transformed(toScreen));
        if (body < LeastSize)
        {
            yield return $"is drawn {body:0.#} px long, less than {LeastSize} px";
        }

        foreach (var problem in JudgeHit(spots[0].Get<Collider>(), toScreen))
        {
            yield return problem;
        }

        foreach (var (spot, copy) in spots.Zip(copies))
        {
            var onScreen = spot.ToWorld * Camera.WorldToScreenMatrix;
            var (clear, blocker) = InSight(spot.Get<Collider>(), onScreen, covers, [Vector2.Zero], ScreenCover.Showing(spot));
            if (clear < LeastClearShare)
            {
                yield return $"lies {blocker} in the {copy.ToLowerInvariant()} picture: only {clear:P0} of it is in sight";
            }
        }
    }
}
