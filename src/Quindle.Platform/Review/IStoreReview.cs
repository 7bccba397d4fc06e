namespace Quindle.Platform;

/// <summary>The store's own review sheet, which pauses the game while it is up.</summary>
public interface IStoreReview
{
    /// <param name="done">Told, in a later frame, whether the sheet may be launched.</param>
    void Request(Action<bool> done);

    void Launch();
}

/// <summary>A desktop has no store: the sheet comes and goes unseen.</summary>
public sealed class NoStoreReview(Stage stage) : IStoreReview
{
    public void Request(Action<bool> done) => stage.Post(() => done(true));

    public void Launch()
    {
        stage.Post(() => stage.AnnouncePause(true));
        stage.Post(() => stage.AnnouncePause(false), frames: 2);
    }
}
