/*
 * Checks the tap-to-fly level: presses under a pause lift nothing, crashes cost lives and end in a
 * fail, and the first hoop leaves time to steer for it. Each test starts the same level and waits
 * until Flyer finds a running PlaneMovement in the scene. The flight then begins with a tap or a
 * direct call to StartIn. Tests that need a hoop to arrive take gravity off the flyer's body, so
 * that it does not fall in the meantime.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.MiniGames.TappyBall;

namespace Quindle.Game.Tests.MiniGames;

public sealed class TappyBallTests
{
    const int FlightLevel = 16;

    [Fact]
    public void PressesUnderAPauseLiftNothing() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(FlightLevel);
        game.Until(() => Flyer() is { IsRunning: true }, "the flyer");
        game.Wait(3);
        game.Click(new(540, 700));
        Assert.True(Flyer()!.started);
        // The flyer has to be falling before the pause, so that an upward speed afterwards could
        // only come from the presses.
        game.Until(() => Flyer()!.rb.Velocity.Y < 0, "the fall");

        game.Stage.Time.Scale = 0;
        for (var press = 0; press < 5; press++)
            game.Click(new(540, 700));
        GameplayManager.instance!.ChangePlayerSettings(LevelType.PlayTimeScale);
        // Time runs again from here; presses stored up during the pause would act in this first
        // step.
        game.Step();
        Assert.True(Flyer()!.rb.Velocity.Y < 0);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TheLastCrashFailsOnceAndTheWreckShowsTheBest() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(FlightLevel);
        game.Until(() => Flyer() is { IsRunning: true }, "the flyer");
        // With the extra life marked as used, the last crash leads to the fail instead of an offer
        // to go on.
        GameConstants.extraLifeConsumed = true;
        var flyer = Flyer()!;
        flyer.StartIn();
        // Nobody taps after StartIn, so the flyer keeps crashing until its lives are gone.
        game.Until(() => GameplayManager.instance!.IsDecided, "the crashes", patience: 60);
        game.Wait(2.5f);

        Assert.Equal((true, 1, GameConstants.LevelEndStatus.fail), (flyer.isDead, game.Stage.Settings.GetInt("Crashed"),
            GameConstants._LevelEndStatus));
        Assert.Equal(0, GameConstants.lives);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void FlyingIntoAHoopsRimCostsALife() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(FlightLevel);
        game.Until(() => Flyer() is { IsRunning: true }, "the flyer");
        var flyer = Flyer()!;
        flyer.StartIn();
        game.Until(() => game.Stage.Scene.FindBelow<Basket>().Any(), "a hoop");
        var ring = game.Stage.Scene.FindBelow<Basket>().First().Ring;

        // Hold the flyer level with the top of the ring while the hoop comes to it.
        flyer.rb.GravityScale = 0;
        // The height is set again at each check, 1.3 above the ring, and the speed cleared. The
        // wait ends when a life is lost or the ring is 1 behind the flyer, so a hoop that passes
        // without a touch fails at the count below instead of timing out.
        game.Until(() =>
        {
            flyer.Owner.Position = flyer.Owner.Position with { Y = ring.Position.Y + 1.3f };
            flyer.rb.Velocity = Vector2.Zero;
            return ring.Position.X < flyer.Owner.Position.X - 1 || GameConstants.lives < 3;
        }, "the hoop's pass");

        Assert.Equal(2, GameConstants.lives);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// A hoop is planted as a tile of the ground passes, so when it comes hangs on the moment of the first tap; and the
    /// camera shows it for long enough before it arrives to steer for it.
    /// </summary>
    [Theory]
    [InlineData(0f), InlineData(0.5f), InlineData(1f), InlineData(1.5f)]
    public void TheFirstHoopComesTwoSecondsOrMoreAfterTheFirstTapAndIsSeenWellAhead(float wait) => FreshGame.Run(() =>
    {
        const float LeastSeconds = 2, Settling = 3, LeastSeenAhead = 1.15f;
        using var game = new Playthrough().StartInLevel(FlightLevel);
        game.Until(() => Flyer() is { IsRunning: true }, "the flyer");
        // The extra wait shifts the tap against the passing ground tiles, which decide when a hoop
        // is planted.
        game.Wait(Settling + wait);
        var flyer = Flyer()!;
        // The scene may hold other cameras; the one wanted sits under the same parent as the
        // flyer.
        var camera = game.Stage.Scene.FindBelow<Camera>().Single(camera => camera.Owner.IsUnder(flyer.Owner.Parent!));
        game.Click(new(540, 700));
        var tapped = game.Stage.Time.Now;
        Assert.True(flyer.started);
        flyer.rb.GravityScale = 0;
        float? seen = null;
        // Keeps the first moment at which a ring's centre is at or inside the picture's right
        // edge, where X is 1; ??= leaves it alone once set.
        game.Stepped += (_, _) => seen ??= game.Stage.Scene.FindBelow<Basket>()
            .Any(basket => camera.View.ToPicture(basket.Ring.Position).X <= 1) ? game.Stage.Time.Now : null;
        game.Until(() => game.Stage.Scene.FindBelow<Basket>().Any(basket => basket.Ring.Position.X <= flyer.Owner.Position.X),
            "the first hoop", patience: 30);

        // For example, a tap at 10 s, a ring seen at 11 s and level with the flyer at 12.3 s gives
        // 2.3 s and 1.3 s, enough for both limits.
        Assert.InRange(game.Stage.Time.Now - tapped, LeastSeconds, float.MaxValue);
        Assert.InRange(game.Stage.Time.Now - seen!.Value, LeastSeenAhead, float.MaxValue);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// Null until the level has made its flyer, so the tests wait for it before using the result.
    /// </summary>
    static PlaneMovement? Flyer() => GameHost.Stage.Scene.FindBelow<PlaneMovement>().FirstOrDefault();
}
