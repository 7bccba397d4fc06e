/*
 * Builds the cash as a trigger sphere with a swaying mesh below it, and pays out once when an
 * object tagged as a ball enters.
 */
namespace Quindle.Game.Shot;

/// <summary>A bundle of cash on the ball's path, which the ball collects by flying through it.</summary>
public sealed class BonusCashPrefabScript : Component
{
    const int Worth = 3;

    static readonly Mesh Bundle = new("Cash", mesh =>
    {
        mesh.Box(new(0.07f, -0.08f, -0.1f), new(1.3f, 0.7f, 0.14f), 0x1E8F1E);
        mesh.Box(Vector3.Zero, new(1.3f, 0.7f, 0.14f), Palette.Green);
        // Each inner box is deeper than the last (0.14, 0.18, 0.26), so it stands out from both
        // faces instead of lying flush with them.
        mesh.Box(Vector3.Zero, new(1.08f, 0.5f, 0.18f), Palette.Lime);
        mesh.Box(Vector3.Zero, new(0.32f, 0.76f, 0.26f), Palette.Gold);
    });

    public static SceneObject Create()
    {
        var cash = new SceneObject("Cash").With(new SphereCollider(0.5f) { IsTrigger = true }, new BonusCashPrefabScript());
        cash.AddScenery(Bundle, Surfaces.Plastic()).Turned(0, 0, 12).With(Liveliness.Sway(12));
        return cash;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Tag != ShotTags.Ball)
            return;
        Haptics.Play(HapticPreset.LightImpact);
        GameConstants.BonusCashCollected += Worth;
        // Played on the scene, not on the cash, so the burst survives the Destroy that follows.
        Sparkles.Burst().PlayAt(Stage.Scene, Owner.Position);
        Owner.Hidden().Destroy();
    }
}
