namespace Quindle.Engine;

/// <summary>One-line movements: <c>coin.MoveTo(purse, 0.4f, Ease.InBack).Delayed(0.1f).Then(Pay)</c>.</summary>
public static class Tweening
{
    const float ShakesPerSecond = 12;

    static readonly Curve<float> Swell =
        [(0, 0), (0.25f, 1, Ease.OutQuad), (0.65f, -0.2f, Ease.InOutSine), (1, 0, Ease.InOutSine)];

    extension(SceneObject target)
    {
        /// <summary>Moves it to a point in the world.</summary>
        public Tween MoveTo(Vector3 position, Pace pace, Ease ease = Ease.Linear) =>
            target.TweenTo(() => target.Position, position, pace, value => target.Position = value, ease);

        public Tween MoveLocalTo(Vector3 position, Pace pace, Ease ease = Ease.Linear) =>
            target.TweenTo(() => target.LocalPosition, position, pace, value => target.LocalPosition = value, ease);

        /// <summary>Moves it along its parent's axes.</summary>
        public Tween MoveBy(Vector3 offset, Pace pace, Ease ease = Ease.Linear) => new(target, ease, () =>
        {
            var from = target.LocalPosition;
            return (pace.SecondsFor(offset.Length()), share => target.LocalPosition = from + offset * share);
        });

        /// <summary>Moves it on a smooth curve from where it is through points in the world.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector3> points, Pace pace, Ease ease = Ease.Linear, bool facesAhead = false) =>
            new(target, ease, () =>
            {
                var path = new SmoothPath(points.SkipWhile(point => point == target.Position).Prepend(target.Position));
                return (pace.SecondsFor(path.Length), Show);

                void Show(float share)
                {
                    target.Position = path.At(share);
                    if (facesAhead && path.Length > 0)
                        target.Rotation = Quaternion.Facing(path.DirectionAt(Maths.Clamp01(share)));
                }
            });

        public Tween ScaleTo(Vector3 scale, Pace pace, Ease ease = Ease.Linear) =>
            target.TweenTo(() => target.LocalScale, scale, pace, value => target.LocalScale = value, ease);

        public Tween ScaleTo(float scale, Pace pace, Ease ease = Ease.Linear) => target.ScaleTo(new Vector3(scale), pace, ease);

        /// <summary>Turns it the short way to local angles.</summary>
        public Tween RotateTo(Vector3 angles, Pace pace, Ease ease = Ease.Linear) =>
            target.RotateTo(Quaternion.FromAngles(angles), pace, ease);

        /// <summary>Turns it the short way to a local rotation.</summary>
        public Tween RotateTo(Quaternion rotation, Pace pace, Ease ease = Ease.Linear) =>
            target.TweenTo(() => target.LocalRotation, rotation, pace, value => target.LocalRotation = value, ease);

        /// <summary>Turns it about its own axes by any number of degrees.</summary>
        public Tween RotateBy(Vector3 degrees, Pace pace, Ease ease = Ease.Linear) => new(target, ease, () =>
        {
            var from = target.LocalRotation;
            var seconds = pace.SecondsFor(degrees.Length());
            return (seconds, share => target.LocalRotation = from * Quaternion.FromAngles(degrees * share));
        });

        /// <summary>Rattles it by up to that far along each axis, dying away. It may be moved meanwhile.</summary>
        public Tween Shake(Vector3 reach, float seconds, float perSecond = ShakesPerSecond) => Disturb(
            target, Channel.Position, seconds,
            (Vector3 rest, float share) => rest + reach * Wobble.At(share * seconds * perSecond) * (1 - share));

        /// <summary>Rocks it by up to that many degrees about each axis, dying away.</summary>
        public Tween ShakeAngles(Vector3 degrees, float seconds, float perSecond = ShakesPerSecond) => Disturb(
            target, Channel.Rotation, seconds,
            (Quaternion rest, float share) =>
                rest * Quaternion.FromAngles(degrees * Wobble.At(share * seconds * perSecond) * (1 - share)));

        /// <summary>Swells it by a share of its size and lets it spring back, as a counter does when it counts.</summary>
        public Tween Pulse(float growth = 0.25f, float seconds = 0.35f) => Disturb(
            target, Channel.Scale, seconds,
            (Vector3 rest, float share) => rest * (1 + growth * Swell.At(share)));

        /// <summary>Takes any number, vector, rotation or colour from one value to another, for as long as the object lives.</summary>
        public Tween Tween<T>(T from, T to, Pace pace, Action<T> write, Ease ease = Ease.Linear) where T : struct =>
            target.TweenTo(() => from, to, pace, write, ease);

        /// <summary>As <c>Tween</c>, from a value that is read when it starts.</summary>
        public Tween TweenTo<T>(Func<T> read, T to, Pace pace, Action<T> write, Ease ease = Ease.Linear) where T : struct =>
            new(target, ease, () =>
            {
                var from = read();
                return (pace.SecondsFor(Distance(from, to)), share => write(share == 1 ? to : Curve.Mix(from, to, share)));
            });

        public bool IsTweening() => target.StageOrNull?.Tweens.Moves(target) ?? false;

        /// <summary>Stops all its tweens where they are.</summary>
        public void StopTweens()
        {
            foreach (var tween in TweenRunner.Of(target).Reverse())
                tween.Stop();
        }
    }

    static float Distance<T>(T from, T to) where T : struct =>
        (from, to) is (Quaternion first, Quaternion second)
            ? first.AngleTo(second)
            : Vector4.Distance(Curve.Pack(from), Curve.Pack(to));

    /// <summary>A tween that ends where it began. A new one ends the last on its channel, so that they never add up.</summary>
    static Tween Disturb<T>(SceneObject target, Channel<T> channel, float seconds, Func<T, float, T> disturbed) where T : struct =>
        new(target, Ease.Linear, () =>
        {
            foreach (var earlier in TweenRunner.Of(target).Where(tween => tween.Disturbs == channel && tween.HasBegun))
                earlier.Stop();
            Vector4? written = null;
            var rest = default(T);
            return (seconds, Show);

            void Show(float share)
            {
                // Whatever else has moved it since has given it a new place of rest.
                if (channel.Read(target) is { } found && found != written)
                    rest = Curve.Unpack<T>(found);
                written = Curve.Pack(share >= 1 ? rest : disturbed(rest, share));
                channel.Write(target, written.Value);
            }
        })
        { Disturbs = channel };
}
