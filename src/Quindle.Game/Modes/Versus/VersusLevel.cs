using Quindle.Game.Gameplay;
using Quindle.Game.Services;
using Quindle.Game.Shot;

namespace Quindle.Game.Modes.Versus;

/// <summary>A match against one computer shooter at the court's hoop: both shoot at once, and the first to 30 wins.</summary>
public sealed class VersusLevel : LevelType
{
    /// <summary>Where the opponent stands: beside the player, on the other side of the line to the ring.</summary>
    static readonly Vector3 OpponentAside = new(-3.9f, 0, -1.6f);

    /// <summary>Each side's shouts stand over its own figure, the opponent's a little lower, so that two at once both read.</summary>
    static readonly Vector2 PlayerShouts = new(-150, 600), OpponentShouts = new(230, 470);

    Shooter opponent = null!;

    public override CourtUse Court => CourtUse.Shooter;

    /// <summary>A match has no targets, shots or clock.</summary>
    public override LevelDetails? Row => null;

    public override HudLayout Hud => new() { UpperBar = false, VersusBar = true };

    public override Figure Opponent => opponent.Figure.Figure;

    /// <summary>No spot is chosen: the player shoots from where the pivot stands in the scene.</summary>
    protected internal override void Open()
    {
        Hub.StartScorekeeper();
        Hub.EnableHeaderButtons(false);
        BuildMatch();
        AnalyticsCallingManager.instance?.AnalyticsCallingLevelStart();
    }

    protected internal override void Decided(bool isWon) => opponent.Spawner.Destroy_All_Balls();

    void BuildMatch()
    {
        var input = ThrowControl.instance!;
        var feet = PlayerThrow_AnimationController_Gameplay.instance!.PlayerPositionPointer.Position + OpponentAside;
        var hoop = input.Shooter.Hoop;
        // The rival wears what the search dressed him in, so that the one on court is the one that was found.
        opponent = ShooterScene.CreateComputer(ShooterProfile.Versus, hoop, input.cameraMain, MutliplayerVersusScreen.UIOpponentPlayer);
        Playfield.AddChild(opponent.Owner.At(feet).Facing(hoop.Aims.Owner.Position.WithY(feet.Y)));
        opponent.Cycle.OnNextThrowGetting += ball => ball.Owner.Add(new Multiplayer_BallFx_TriggerController());
        var keeper = opponent.Owner.Add(new Multiplayer_BasketballGameControl { Shooter = opponent });
        var applause = input.Shooter.Owner.Get<ShotApplause>();
        applause.ShoutPlace = PlayerShouts;
        keeper.Praised += words => applause.PraiseAt(OpponentShouts, words);
        Playfield.Add(new MultiplayerGameplayController { Opponent = keeper });
    }
}
