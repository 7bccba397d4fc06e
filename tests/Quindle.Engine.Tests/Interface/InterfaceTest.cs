/*
 * Gives interface tests a canvas in the scene, a diary and finger helpers that queue one input and
 * then play one frame, so that it has taken effect when they return.
 */
namespace Quindle.Engine.Tests;

/// <summary>A stage with a canvas, and a finger to use it with.</summary>
public abstract class InterfaceTest : StageTest
{
    protected static readonly TextStyle Plain = new(40, Color.White);

    protected InterfaceTest() => Canvas = Scene.AddChild(new Canvas("Canvas"));

    protected Canvas Canvas { get; }

    protected FlatSketch Sketch { get; } = new();

    protected List<string> Diary { get; } = [];

    /// <summary>
    /// A click writes the name first; actions that a test adds with OnClick run after that.
    /// </summary>
    protected Button NewButton(string name) => new Button(name).Sized(200).OnClick(() => Diary.Add(name));

    protected void Press(Vector2 point)
    {
        Stage.Input.Press(point);
        Step();
    }

    protected void Move(Vector2 point)
    {
        Stage.Input.Move(point);
        Step();
    }

    protected void Release()
    {
        Stage.Input.Release();
        Step();
    }

    protected void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>
    /// The same sketch is drawn into each time, so read what is needed before drawing again.
    /// </summary>
    protected FlatSketch Draw()
    {
        Stage.DrawInterface(Sketch);
        return Sketch;
    }
}
