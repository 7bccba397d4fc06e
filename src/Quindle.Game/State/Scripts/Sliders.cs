namespace Quindle.Game.State;

/// <summary>Lets a slider set the distance at which the main camera is sharp.</summary>
public sealed class Sliders : Component
{
    Camera? camera;

    public void Focus(float sliderValue) => camera?.FocusDistance = sliderValue;

    protected override void Start() => camera = Stage.FindTagged("MainCamera").FirstOrDefault()?.Find<Camera>();
}
