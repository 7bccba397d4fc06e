namespace Quindle.Engine;

/// <summary>Shows a live, lit 3D model on a clear ground, in its turn among the other widgets.</summary>
public class ModelView : Widget
{
    /// <param name="modelScale">The local scale that the model is given, which the stand makes up for.</param>
    public ModelView(Viewpoint view, float modelScale = 1) : base("Model view") =>
        (View, Stand) = (view, Owner.AddChild("Stand").Scaled(1 / modelScale));

    /// <summary>Where the model goes. No camera sees it there.</summary>
    public SceneObject Stand { get; }

    /// <summary>The view of the model, in world units from the stand.</summary>
    public Viewpoint View { get; set; }

    protected internal override void Draw(FlatSketch sketch, in Placement place)
    {
        // The model is moved and scaled with the panel, so the view goes along.
        var scale = Owner.Scale.Y;
        if (scale <= 0 || !place.Shows(place.Area))
            return;
        var view = View with
        {
            Position = Owner.PointToWorld(View.Position),
            Rotation = Owner.Rotation * View.Rotation,
            Near = View.Near * scale,
            Far = View.Far * scale,
            HalfHeight = View.HalfHeight * scale,
            Aspect = place.Area.Width / place.Area.Height,
        };
        sketch.Use(new InsetModel(Stand, view, place.Area.Size));
        sketch.AddQuad(place.Area, place.ToScreen, Rect.Unit, place.Faded(Color.White));
    }
}
