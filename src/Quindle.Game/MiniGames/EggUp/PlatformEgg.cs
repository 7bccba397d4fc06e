/*
 * Handles what a single platform holds and what a landing on it does. LevelGeneratorEgg calls
 * SetDiamond once while it builds the tower; after that PlayerEgg calls Bounce on each landing and
 * then reads hasBouncePad to choose its jump speed. Bounce plays the effects, hands over a diamond
 * if there is one, and ends in SetMaterials, which scores fresh paint and saves the pole's angle
 * for the manager's reset after a fall.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.MiniGames.EggUp;

/// <summary>
/// One platform of the tower. The egg's first landing paints it and scores; it may hold a diamond or a bounce pad.
/// </summary>
public sealed class PlatformEgg : Component
{
    const int DiamondCoins = 10;
    const float RingSeconds = 0.35f, RingGrowth = 2.2f;

    /// <summary>A part of a platform was painted for the first time.</summary>
    public static readonly Signal OnScore = new();

    /// <summary>The platform's slab, which dips under a landing.</summary>
    public required SceneObject bounceAnim { get; init; }

    /// <summary>The ring that spreads from a landing.</summary>
    public required SceneObject circle { get; init; }
    public required Material circleImage { get; init; }

    public required SceneObject shellParticles { get; init; }
    public required SceneObject diamondHolder { get; init; }
    public required MeshRenderer[] renderers { get; init; }
    public required SceneObject bouncePad { get; init; }

    public int bouncePadChance { get; init; } = 6;

    public required AudioSource bouncePadSound { get; init; }
    public required AudioSource diamondSound { get; init; }

    bool diamond;

    public bool hasBouncePad { get; private set; }
    public bool materialChanged { get; private set; }

    GameManagerEgg manager = null!;

    public int baseScore { get; init; } = 1;

    protected override void Start() => manager = GameManagerEgg.instance!;

    /// <summary>
    /// Does not touch manager, which is null until Start. A diamond rules out a pad. The random
    /// draw stands before canHaveBouncePad, so it is made even where no pad is allowed; swapping
    /// the two would shift the level's later draws.
    /// </summary>
    public void SetDiamond(bool hasDiamond, bool canHaveBouncePad)
    {
        diamond = hasDiamond;
        bouncePad.Hide();
        if (hasDiamond)
            return;
        diamondHolder.Hide();
        if (Stage.Random.Range(0, bouncePadChance) == 0 && canHaveBouncePad)
        {
            hasBouncePad = true;
            bouncePad.Show();
            circleImage.Tint = new Color(1, 0, 0, 1);
        }
    }

    public void Bounce(Vector3 particlePosition, Material mat)
    {
        bounceAnim.Pulse(-0.12f, 0.25f);
        // A quick second landing may find the ring still growing; the old tween must not go on
        // driving the scale of the new one.
        circle.StopTweens();
        circle.Show();
        circle.LocalScale = Vector3.One;
        circle.ScaleTo(RingGrowth, RingSeconds, Ease.OutQuad).Then(circle.Hide);
        if (hasBouncePad)
        {
            bouncePadSound.Play();
            bouncePad.Pulse(0.3f, 0.3f);
        }
        Puffs.Dust(0.5f).PlayAt(Owner, shellParticles.Position);
        if (diamond)
        {
            PickupDiamond();
            // Cleared so that later landings pay nothing for the same diamond.
            diamond = false;
        }
        SetMaterials(mat);
    }

    public void PickupDiamond()
    {
        diamondSound.Play();
        diamondHolder.Hide();
        Sparkles.Burst().PlayAt(Owner, diamondHolder.Position);
        GameConstants.AddCoins(DiamondCoins);
        GameManagerEgg.instance?.AddDiamonds(1, false);
    }

    /// <summary>
    /// Pays baseScore for each renderer whose material name differs from that of mat: a platform of
    /// three such parts pays 3 on the first landing and nothing on the next, when the names match.
    /// OnScore is raised per part too, unless levelCompleted is set.
    /// </summary>
    public void SetMaterials(Material mat)
    {
        foreach (var renderer in renderers)
        {
            if (renderer.Material.Name != mat.Name)
            {
                GameConstants.CurrentScore += baseScore;
                if (LevelDetailSetterController.instance!.TargetScore_3 <= GameConstants.CurrentScore)
                    manager.gameOver = true;
                if (!manager.levelCompleted)
                    OnScore.Raise();
                materialChanged = false;
                Paint(renderer, mat);
            }
            else if (!materialChanged)
                Paint(renderer, mat);
        }
    }

    void Paint(MeshRenderer renderer, Material mat)
    {
        renderer.Material = mat;
        materialChanged = true;
        // Repeat bounces on a painted platform do not get here, so the saved angle stays that of
        // the landing that painted it, with the platform under the egg.
        manager.MainPoleLastBounceRot = manager.MainPole.LocalAngles;
    }
}
