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
        hatTrick.AddChild(Flames.OnRing()).Owner.At(Court.RingCentre);
        return root.Add(new GameplayParticleController { Hattrick_Fx = hatTrick, ArcadeHattrick_Fx = root.AddChild(HatTrick()) });
    }

    static SceneObject HatTrick()
    {
        var effect = new SceneObject("Hat trick").Hidden().With(new Brief(HatTrickSeconds));
        effect.AddChild(new Canvas("Shout", Layers.Hints).With(new Row(10).At(0, -60).Turned(4).With(
            Skin.Icon(Icons.Fire, 130),
            Skin.Text("HAT TRICK!", TextStyles.Score.Sized(104)),
            Skin.Icon(Icons.Fire, 130),
            Liveliness.PopIn())));
        return effect;
    }

    /// <summary>Hides its object again, a while after each showing.</summary>
    sealed class Brief(float seconds) : Component
    {
        protected override void Enabled() => RunAfter(Wait.Seconds(seconds), Owner.Hide);
    }
}
