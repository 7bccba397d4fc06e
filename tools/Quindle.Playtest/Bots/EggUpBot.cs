using Quindle.Game.MiniGames.EggUp;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Watches the egg leave a platform, works out which platform it will come down on, and drags the tower round so that
/// that platform is under it. To lose, it turns the tower away instead.
/// </summary>
public sealed class EggUpBot : Bot
{
    /// <summary>Where each drag begins, clear of the HUD and the banner; the drag's speed; the pace as a player learns it.</summary>
    static readonly Vector2 Thumb = new(540, 1150);

    const float DragSeconds = 0.12f, DegreesPerPixel = 0.25f, Gravity = 30, Spacing = 1.5f, EggHeight = 0.55f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.eggup];

    protected override Routine Win() => Play(offset: 0);

    protected override Routine Lose() => Play(offset: 180);

    Routine Play(float offset)
    {
        yield return Wait.Until(() => GameManagerEgg.instance is { IsRunning: true } && Stage.Interface.HitAt(Thumb) is null
            && Tower?.Platforms.Count > 0);
        var tower = Tower!;
        var egg = GameManagerEgg.instance!.player;
        var body = egg.Get<Body>();
        while (true)
        {
            // Once the egg is on its way up, the platform that it will come down on is known.
            yield return Wait.Until(() => body.Velocity.Y > 1 && egg.IsShown);
            var apex = egg.Position.Y + body.Velocity.Y * body.Velocity.Y / (2 * Gravity);
            var next = (int)MathF.Floor((apex - EggHeight) / Spacing);
            if (next >= 0 && next < tower.Platforms.Count)
            {
                var turn = Wrap(Yaw(Vector3.Back) - Yaw(tower.Platforms[next].Owner.Rotation * Vector3.Back) + offset);
                Hand.Press(Thumb);
                Hand.MoveTo(Thumb - new Vector2(turn / DegreesPerPixel, 0), DragSeconds);
                Hand.Release();
                yield return Hand.Done;
            }
            yield return Wait.Until(() => body.Velocity.Y < 0);
        }
    }

    LevelGeneratorEgg? Tower => Stage.Scene.FindBelow<LevelGeneratorEgg>().FirstOrDefault();

    static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * 180 / MathF.PI;

    static float Wrap(float degrees) => degrees - 360 * MathF.Round(degrees / 360);
}
