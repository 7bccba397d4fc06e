namespace Quindle.Game.Shot;

/// <summary>The ball of the ordinary shot.</summary>
public static class BallTemplate
{
    /// <summary>Balls on these layers meet everything but each other.</summary>
    public const int ResetLayer = 8, ThrowLayer = 9;

    /// <summary>Longer than any flight with a rattle on the rim, and over before a spent ball is destroyed.</summary>
    const float SecondsToFade = 3.9f;

    public static ThrowingObject Create(BallLook look, bool isPlayers)
    {
        var renderer = BallRenderer.Create(look);
        // High in its arc it would stretch the shadow map and blur the figure's shadow; it has a blob instead.
        renderer.CastsShadow = false;
        var root = renderer.Owner.Tagged(ShotTags.Ball).OnLayer(ResetLayer);
        var ball = root.Add(new ThrowingObject
        {
            rigidbody3D = root.Add(new Body { IsKinematic = true, HasGravity = false, AngularDrag = 0.3f }),
            materialControl = root.Add(new MaterialControl
            {
                renderer3D = renderer,
                Shadow = root.Add(new BlobShadow(0.7f) { FloorY = Court.FloorY }),
                delayOut = SecondsToFade,
            }),
            Trail = root.Add(FireTrail.Create()),
            audioSourceWhoosh = root.Add(new AudioSource()),
            audioDataWhoosh = new([Sounds.Whoosh], volumeFactor: 0.07f),
            torqueAxis = ThrowingObject.CameraAxes.CameraMainTransformLeft,
        });
        root.Add(new BasketballBallControl
        {
            throwingObject = ball,
            sphereCollider = root.Add(new SphereCollider(Court.BallRadius) { Bounciness = 0.5f, Friction = 0.3f }),
            IsPlayers = isPlayers,
        });
        if (isPlayers)
            root.Add(new BallFx_TriggerController());
        return ball;
    }
}
