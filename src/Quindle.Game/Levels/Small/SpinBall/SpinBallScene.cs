using Quindle.Game.Economy.Customisation;

namespace Quindle.Game.Levels.Small.SpinBall;

/// <summary>A ball balanced on a fingertip in the gym, seen close: swipe across it to spin it.</summary>
static class SpinBallScene
{
    public const float BallRadius = 0.5f;

    /// <summary>Mass 1 and this radius: a swipe of 500 pixels adds 10 turns of a radian a second.</summary>
    const float Mass = 1, AngularDrag = 0.1f;

    static readonly Vector3 BallAt = new(0, 6, 0);
    static readonly Vector3 CameraAt = new(0.6f, 6.2f, -4.6f), CameraLooksAt = new(0.1f, 5.35f, 0);

    /// <summary>Looks with seams that show the spin plainly.</summary>
    static readonly int[] Looks = [0, 1, 8, 3];

    static readonly Vector3 Elbow = new(1.5f, 2.6f, 0.7f), Wrist = new(0.32f, 4.55f, 0.12f);

    /// <summary>A forearm from the lower right, a fist, and the forefinger up under the ball.</summary>
    static readonly Mesh Hand = new("Spinning hand", mesh =>
    {
        var tip = BallAt + Vector3.Down * BallRadius;
        mesh.Capsule(Elbow, Wrist, 0.27f, Color.White)
            .Ellipsoid(new(0.18f, 4.78f, 0.04f), new(0.3f, 0.24f, 0.2f), Color.White)
            .Capsule(new(0.06f, 4.9f, 0), tip + Vector3.Down * 0.05f, 0.075f, Color.White);
        for (var knuckle = 0; knuckle < 3; knuckle++)
            mesh.Sphere(new(0.26f + knuckle * 0.05f, 4.83f - knuckle * 0.09f, -0.13f), 0.09f, Color.White);
        mesh.Capsule(new(-0.05f, 4.7f, -0.05f), new(-0.12f, 4.9f, -0.16f), 0.07f, Color.White);
    });

    /// <summary>A sweatband round the forearm, just below the wrist.</summary>
    static readonly Mesh Band = new("Wristband", mesh =>
    {
        var (from, to) = (Vector3.Lerp(Elbow, Wrist, 0.66f), Vector3.Lerp(Elbow, Wrist, 0.8f));
        var axis = (to - from).Unit();
        mesh.Cylinder(from, to, 0.305f, Palette.Red, sides: 24)
            .Ring(from, axis, 0.3f, 0.03f, Palette.White, sides: 24)
            .Ring(to, axis, 0.3f, 0.03f, Palette.White, sides: 24);
    });

    public static SceneObject Build()
    {
        var level = new SceneObject("Spin ball");
        level.AddChild(Sets.Gym(BackdropMood.Sunset));
        level.AddChild("Camera", CameraAt).Facing(CameraLooksAt).Add(new Camera { FieldOfView = 42, Rank = 10, FocusDistance = 4.8f });

        // The player's own hand: the skin of the face that the player wears, lit as the figure's is.
        var face = Wardrobe.Faces[Catalogue.Faces.InRange(Catalogue.Faces.Current)];
        var skin = new Material("Skin") { Tint = face.Skin };
        level.AddProp(Hand, skin);
        level.AddProp(Band);
        var fingertip = level.AddChild("Fingertip", BallAt + Vector3.Down * (BallRadius + 0.06f)).Hidden()
            .With(new Body { IsKinematic = true }, new SphereCollider(0.06f) { Bounciness = 0.3f });

        var renderer = BallRenderer.Create(BallLooks.All[Looks[0]], BallRadius);
        var ball = level.AddChild(renderer.Owner).At(BallAt).Turned(0, 0, 12);
        ball.Name = "Spin ball";
        ball.With(
            new Body
            {
                Mass = Mass,
                HasGravity = false,
                AngularDrag = AngularDrag,
                Frozen = Freeze.X | Freeze.Z | Freeze.RotationX | Freeze.RotationZ,
            },
            // The renderer scales its object to the radius, and the collider with it.
            new SphereCollider(Court.BallRadius) { Bounciness = 0.35f },
            new SpinBallController
            {
                ballMat = renderer,
                ballTextures = [.. Looks.Select(look => BallLooks.All[look])],
                handMat = skin,
                handTextures = [face.Skin],
                fingertip = fingertip,
            });
        return level;
    }
}
