namespace Quindle.Desktop.Window;

/// <summary>Turns the uneven time between pictures into whole frames of the game.</summary>
public sealed class Pacer
{
    /// <summary>A machine that cannot keep up with this many frames a picture plays slowly instead.</summary>
    const int MostFramesAPicture = 4;

    /// <summary>A gap this long was a load or a hitch, and is not made up for.</summary>
    const double Stall = 0.25;

    /// <summary>A display's beat is never exactly even; within this of a frame, it counts as one.</summary>
    const double Slack = 0.002;

    double owed;

    /// <summary>The seconds from the last count until the next frame is due.</summary>
    public double Spare => Math.Max(GameTime.FrameLength - Slack - owed, 0);

    /// <summary>How many frames to play, now that more seconds have passed.</summary>
    public int FramesDue(double seconds)
    {
        owed = seconds > Stall ? GameTime.FrameLength : owed + seconds;
        var frames = (int)((owed + Slack) / GameTime.FrameLength);
        owed -= frames * GameTime.FrameLength;
        return Math.Min(frames, MostFramesAPicture);
    }
}
