using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Small.Throwing;

/// <summary>Makes a hoop of the kit into a small level's basket: tagged parts, one thin net trigger and a catching net.</summary>
public static class Baskets
{
    /// <summary>Just below the ring, and so narrow that a ball that only grazes the rim never reaches it.</summary>
    const float TriggerDepth = 0.45f, TriggerRadius = 0.5f, TriggerHeight = 0.1f;

    const float CatchDepth = 1.3f;

    /// <summary>The net trigger, whose tag says that a ball went through.</summary>
    public static SceneObject MadeToCatch(this Hoop hoop)
    {
        hoop.Board?.Tagged(ShotTags.Backboard);
        hoop.Ring.Tagged(ShotTags.Ring);
        hoop.Ring.AddChild("Catch").With(
            new CylinderCollider(Court.RingRadius - Court.BallRadius, CatchDepth)
            {
                Centre = Vector3.Down * CatchDepth / 2,
                IsTrigger = true,
            },
            new NetCatch());
        return hoop.Ring.AddChild(ShotTags.NetTrigger, Vector3.Down * TriggerDepth).Tagged(ShotTags.NetTrigger)
            .With(new CylinderCollider(TriggerRadius, TriggerHeight) { IsTrigger = true });
    }
}
