using Quindle.Game.Economy.Customisation;

namespace Quindle.Game.Gameplay;

/// <summary>The stand of spare balls beside the player. It is only to be looked at; its balls take the shape of an odd ball.</summary>
public static class BallRack
{
    const int BallsToAShelf = 3;
    const float Spacing = 0.82f, HalfLength = 1.42f, HalfDepth = 0.27f, WheelRadius = 0.17f, Height = 2.35f;

    static readonly float[] Shelves = [0.65f, 1.8f];

    static readonly Mesh Frame = new("Ball rack", mesh =>
    {
        foreach (var side in (float[])[-1, 1])
        {
            var x = side * HalfLength;
            mesh.Box(new(x, (Height + WheelRadius) / 2, 0), new(0.2f, Height - WheelRadius, 0.8f), Palette.Blue, bevel: 0.09f);
            foreach (var z in (float[])[-0.36f, 0.36f])
                mesh.Sphere(new(x, WheelRadius, z), WheelRadius, Palette.Navy, sides: 10);
            foreach (var y in Shelves)
            {
                var end = new Vector3(HalfLength, y, side * HalfDepth);
                mesh.Tube(end.WithX(-HalfLength), end, 0.07f, Palette.Frost, sides: 8);
            }
        }
    });

    /// <summary>Its object is on the floor, under its middle.</summary>
    public static SceneObject Create()
    {
        var rack = Props.Create(Frame, Surfaces.Plastic());
        foreach (var y in Shelves)
        {
            for (var i = 0; i < BallsToAShelf; i++)
                rack.AddChild(BallRenderer.Create()).Owner.At((i - 1) * Spacing, y + 0.35f, 0).Turned(50 * i, 70 * y, 25 * i)
                    .Add(new PropsChangerForThrowingBall());
        }
        return rack;
    }
}
