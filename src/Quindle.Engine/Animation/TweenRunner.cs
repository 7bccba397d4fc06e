namespace Quindle.Engine;

/// <summary>A stage's tweens, advanced in the order in which they began.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    /// <summary>Has a tween played: at once, or for an object of a template, when that comes to life.</summary>
    public static void Enlist(Tween tween)
    {
        if (tween.Target.StageOrNull is { } stage)
            stage.Tweens.tweens.Add(tween);
        else
            tween.Target.Add(new Waiting(tween));
    }

    public static IEnumerable<Tween> Of(SceneObject target) => target.Components.OfType<Waiting>()
        .Select(waiting => waiting.Tween)
        .Concat(target.StageOrNull?.Tweens.tweens.Where(tween => tween.Target == target) ?? []);

    /// <summary>Rules ask this in every frame, so it makes no garbage.</summary>
    public bool Moves(SceneObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && tween.IsRunning)
                return true;
        }
        return false;
    }

    public void Advance(Stage stage)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsRunning)
                    tween.Stop();
                else if (!stage.IsSuspended || tween.Target.Root == stage.Overlay)
                    tween.Advance(stage);
            }
            catch (Exception fault)
            {
                stage.Log.Error($"A tween of \"{tween.Target}\" failed.", fault);
                tween.Stop();
            }
        }
        tweens.RemoveAll(tween => !tween.IsRunning);
    }

    sealed class Waiting(Tween tween) : Component
    {
        public Tween Tween => tween;

        protected override void Created()
        {
            Enlist(tween);
            Destroy();
        }
    }
}
