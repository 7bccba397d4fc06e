namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>Flaps the flyer's wings through their frames, in the colour that the player chose.</summary>
public sealed class PlaneAnimation : Component
{
    const string ColourKey = "PlaneColor";

    public enum PlaneTypes { GreenPlane, RedPlane, YellowPlane, BluePlane }

    /// <summary>The wings, whose tilt is a frame.</summary>
    public required IReadOnlyList<SceneObject> Wings { get; init; }

    public required Material WingPaint { get; init; }

    /// <summary>The wings' tilt in each frame, in degrees.</summary>
    public required IReadOnlyList<float> Frames { get; init; }

    public float animationSpeed { get; init; } = 3;

    public PlaneTypes planeType { get; private set; } = PlaneTypes.RedPlane;

    /// <summary>Strong enough that a wing stands apart from the orange ball rather than passing for a streak of it.</summary>
    static readonly Color[] Colours = [Palette.Lime, Palette.Red, Palette.Lemon, Palette.Sky];

    float counter;
    int currentSprite;

    public void SetPlane(string newType)
    {
        PlaneTypes? chosen = newType switch
        {
            "Blue" => PlaneTypes.BluePlane,
            "Red" => PlaneTypes.RedPlane,
            "Green" => PlaneTypes.GreenPlane,
            "Yellow" => PlaneTypes.YellowPlane,
            _ => null,
        };
        if (chosen is not { } type)
            return;
        planeType = type;
        WingPaint.Tint = Colours[(int)type];
        Stage.Settings.SetText(ColourKey, newType);
    }

    protected override void Start() => SetPlane(Stage.Settings.GetText(ColourKey, "Red"));

    protected override void Step()
    {
        if (counter <= 0)
        {
            foreach (var wing in Wings)
                wing.LocalAngles = wing.LocalAngles with { Z = Frames[currentSprite] * MathF.Sign(wing.LocalPosition.X) };
            currentSprite = (currentSprite + 1) % Frames.Count;
            counter = 1;
        }
        if (counter >= 0)
            counter -= Time.Delta * animationSpeed;
    }
}
