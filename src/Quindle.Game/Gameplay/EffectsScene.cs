/*
 * Builds the hidden hat-trick effects and hands them to the controller that shows them on request.
 * Showing one enables its timer component, which hides it again after two seconds, so callers only
 * ever need to show it.
 */
using Quindle.Game.Ui;

namespace Quindle.Game.Gameplay;

/// <summary>The effects that wait, hidden, in the gameplay scene.</summary>
public static class EffectsScene
{
    const float HatTrickSeconds = 2;

    public static GameplayParticleController Create()
    {
        var root = new SceneObject("Effects");
        var hatTrick = root.AddChild(HatTrick());
        // Only the ordinary effect gets flames; as its children, they appear and vanish with it.
        hatTrick.AddChild(Flames.OnRing()).Owner.At(Court.RingCentre);
        return root.Add(new GameplayParticleController
        {
            Hattrick_Fx = hatTrick,
            ArcadeHattrick_Fx = root.AddChild(HatTrick()),
        });
    }

    static SceneObject HatTrick()
    {
        var effect = new SceneObject("Hat trick").Hidden().With(new Brief(HatTrickSeconds));
        effect.AddChild(new Canvas("Shout", Layers.Hints).With(Skin.Pill(660, 130).At(-20, -90).Turned(4).With(
            Skin.Text("HAT TRICK!", TextStyles.Gold.Sized(78)),
            Skin.Icon(Icons.Fire, 150).At(Anchor.Left, 20, 14),
            Skin.Icon(Icons.Fire, 150).At(Anchor.Right, -20, 14),
            Liveliness.PopIn())));
        return effect;
    }

    /// <summary>Hides its object again, a while after each showing.</summary>
    sealed class Brief(float seconds) : Component
    {
        /// <summary>
        /// Runs on enabling, not creation, so each new showing starts its own countdown.
        /// </summary>
        protected override void Enabled() => RunAfter(Wait.Seconds(seconds), Owner.Hide);
    }
}
