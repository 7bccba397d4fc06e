namespace Quindle.Game.Ui;

/// <summary>What a transition does at the end of a run.</summary>
public enum TweenType { Once, Loop, PingPong }

/// <summary>
/// A transition's curve. Only the first and the last two move; with any other its value is 0 during the run.
/// </summary>
public enum EaseType
{
    Linear, InBack, InBounce, InCirc, InCubic, InElastic, InExpo, InOutBack, InOutBounce, InOutCirc, InOutCubic,
    InOutExpo, InOutFlash, InOutQuad, InOutQuart, InOutQuint, InOutSine, InQuad, InQuart, InSine, OutBack, OutBounce,
    OutCirc, OutCubic, OutElastic, OutExpo, OutQuad, OutQuart, OutQuint, OutSine, EaseInQuad, EaseOutQuad,
}

/// <summary>The timing of one run, in game seconds.</summary>
public readonly record struct TransitionParams(float duration, float delay, EaseType easing);
