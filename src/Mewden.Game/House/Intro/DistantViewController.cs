/*
 * Moves the layers of the intro's landscape to give an impression of depth. OnWake places a layer
 * for each template, and OnUpdate shifts them all by SceneMoveSpeed, which SetMoveVector changes
 * from outside; a negative speed moves them left. Each layer wraps itself round in Move.
 */
namespace Mewden.Game.House;

/// <summary>The intro's landscape, whose layers go by at the speeds that their depths give them.</summary>
public sealed class DistantViewController : Component
{
    public const float tileWidth = 14.4f;

    private const float ViewSize = 7.2f;

    private List<SubDistantViewScript> subViewRoots = [];
    private float originDx;

    public required SceneObject viewRoot { get; init; }

    /// <summary>Half the angle of view, in degrees.</summary>
    public float viewAngle { get; init; } = 30;

    public required IReadOnlyList<Template> viewTemplates { get; init; }

    public required IReadOnlyList<Template> standaloneTemplates { get; init; }

    /// <summary>The moves of all layers, added up.</summary>
    public float TotalMoveDis { get; private set; }

    public float SceneMoveSpeed { get; private set; }

    public void SetMoveVector(float x) => SceneMoveSpeed = x;

    protected override void OnWake()
    {
        CamController.Instance.SetCameraOrthSize(ViewSize);
        // The distance at which a layer goes at half speed. A screen 720 wide and an angle of 30
        // give about 624, so depth 0 keeps the full speed and depth 624 half of it.
        originDx = Screen.Width / 2 / MathF.Tan(float.DegreesToRadians(viewAngle));
        subViewRoots = [.. viewTemplates.Concat(standaloneTemplates).Select(Place)];
    }

    protected override void OnUpdate()
    {
        foreach (var layer in subViewRoots)
        {
            var dx = SceneMoveSpeed * Time.Delta * originDx / (originDx + layer.distance);
            layer.Move(dx);
            TotalMoveDis += dx;
        }
    }

    private SubDistantViewScript Place(Template template)
    {
        var layer = template.Instantiate<SubDistantViewScript>(viewRoot);
        layer.SetView(layer.Owner.Position.X);
        return layer;
    }
}
