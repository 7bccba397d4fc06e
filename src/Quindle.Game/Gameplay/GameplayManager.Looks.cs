using Quindle.Game.Shot;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Gameplay;

// The looks that the remote look document chooses, and the hub's effects.
public sealed partial class GameplayManager
{
    const int RandomVariant = 2;
    const float MultiplierZoomSeconds = 1;

    /// <summary>A bonus goal moves each edge of a band inward by this share of itself.</summary>
    const int NarrowingPercent = 3;

    public enum confettiType { confetti3D, confetti2D }

    /// <summary>Where confetti bursts from, as seen from a camera.</summary>
    public Vector3 confettiPosition { get; init; } = new(0, -4, 14);

    public required Label scoreMultiplier { get; init; }

    /// <summary>
    /// The variant of a prop that a colour setting chooses: 0 and 1 are themselves, 2 is one of so many at random, drawn
    /// for each call. Any other setting chooses none, and the prop stays as it was built.
    /// </summary>
    public static int? VariantOf(int setting, int variants = 2) => setting switch
    {
        0 or 1 => setting,
        RandomVariant => GameHost.Stage.Random.Range(0, variants),
        _ => null,
    };

    public void SetEnvironmentTexture(int index) => Venue.Switch(Venue.Kind, index);

    /// <summary>Gives backboards the colour of the level's look.</summary>
    public void BoardsTextureChanger(params IEnumerable<Hoop> boards)
    {
        foreach (var board in boards)
        {
            if (VariantOf(backboardColor) is { } variant)
                board.SetFace((BoardFace)variant);
        }
    }

    /// <summary>Colours a board of an obstacle of many baskets. A level type colours its own props.</summary>
    public void PropsTextureChange(BasketFamily prop, Hoop board)
    {
        var hasThirdFace = prop == BasketFamily.MultipleBaskets;
        if (hasThirdFace && multipleBasketsColor == 1)
            board.SetFace(BoardFace.Sunny);
        else if (VariantOf(multipleBasketsColor, hasThirdFace ? 3 : 2) is { } variant)
            board.SetFace((BoardFace)variant);
    }

    public void Shower2DConfetti() => SetConfetti(confettiType.confetti2D);

    public void SetConfetti(confettiType type, SceneObject? camera = null)
    {
        Haptics.Play(HapticPreset.HeavyImpact);
        // The paper falls over the level and its HUD, and under the celebration's words and every dialog.
        if (type == confettiType.confetti2D)
            Stage.Scene.AddChild(Confetti.OverScreen()).Order = Ui.Layers.Header;
        else if (camera is null)
            Confetti.Burst().PlayAt(Stage.Scene, Court.RingCentre);
        else
            camera.AddChild(Confetti.Burst()).Owner.At(confettiPosition);
    }

    /// <summary>After a bonus goal: shows the multiplier, and makes the next shot harder.</summary>
    public void SetScoreMultiplierText()
    {
        scoreMultiplier.Text = $"{scoreMultiplierValue}x";
        scoreMultiplier.Owner.Pulse(seconds: MultiplierZoomSeconds);
        EnergyBarController.instance?.DecreaseGreenArea(NarrowingPercent);
        EnergyBarController.instance?.DecreaseBlueArea(NarrowingPercent);
    }

    void ApplyLevelLook()
    {
        var kind = environmentType switch { 0 => VenueKind.Stadium, 1 => VenueKind.Street, _ => Venue.Kind };
        Venue.Switch(kind, environmentTextureIndex is >= 0 and < Venue.LookCount ? environmentTextureIndex : Venue.Look);
        BoardsTextureChanger(Hoop);
    }
}

/// <summary>The obstacles of many baskets: those with up to four boards, and the longer rows.</summary>
public enum BasketFamily { MultipleBaskets, MultipleSidewaysBaskets }
