namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>
/// Ready balls, a queue for each kind. Balls are made in batches at the start and never destroyed; a queue that runs
/// dry gets a fresh batch. Each ball's collider is handed to the net once, so that the net swishes round it.
/// </summary>
public sealed class BallPooling : Component
{
    public static BallPooling? instance { get => field.OrNull(); private set; }

    public required IReadOnlyList<BallType> poolingPrefabs { get; init; }

    public required Cloth hoopNetCloth { get; init; }

    /// <summary>The ending of a special kind's tag.</summary>
    public required string SpecialBallName { get; init; }

    public List<SphereCollider> colliders { get; } = [];

    public Dictionary<string, Queue<SceneObject>> poolDictionary { get; } = [];

    /// <summary>Every tag pooled so far, in the order in which each was first pooled.</summary>
    public List<string> allKeys { get; } = [];

    public List<string> onlySpecial { get; } = [];

    public List<string> noSpecial { get; } = [];

    public SceneObject GetRandomBall() => GetNextBall(Random.Pick(noSpecial));

    public SceneObject GetSpecialBall() => GetNextBall(Random.Pick(onlySpecial));

    public SceneObject GetNextBall(string _tag)
    {
        if (poolDictionary[_tag].Count == 0)
        {
            poolDictionary.Remove(_tag);
            PreCreateTiles(_tag);
        }
        return poolDictionary[_tag].Dequeue();
    }

    public void ReturnBlockToQueue(SceneObject _ball) => poolDictionary[_ball.Tag].Enqueue(_ball);

    protected override void Created() => instance = this;

    // The kinds learn their tags from their first batch.
    protected override void Start() => PreCreateTiles("");

    void PreCreateTiles(string tag)
    {
        foreach (var kind in poolingPrefabs.Where(kind => kind.ballTag == tag))
        {
            var queue = new Queue<SceneObject>();
            for (var i = 0; i < kind.length; i++)
            {
                var ball = Owner.AddChild(kind.ballPrefab().Hidden());
                colliders.Add(ball.Get<SphereCollider>());
                hoopNetCloth.Spheres.Add(colliders[^1]);
                queue.Enqueue(ball);
                kind.ballTag = ball.Tag;
            }
            poolDictionary[kind.ballTag] = queue;
            if (!allKeys.Contains(kind.ballTag))
                allKeys.Add(kind.ballTag);
        }
        onlySpecial.Clear();
        noSpecial.Clear();
        foreach (var key in allKeys)
            (key.EndsWith(SpecialBallName, StringComparison.Ordinal) ? onlySpecial : noSpecial).Add(key);
    }

    /// <summary>One kind of ball: its template, and how many are made at a time.</summary>
    public sealed class BallType(Func<SceneObject> ballPrefab, int length = 5)
    {
        public Func<SceneObject> ballPrefab { get; } = ballPrefab;

        /// <summary>Empty until the first batch is made.</summary>
        public string ballTag { get; set; } = "";

        public int length { get; } = length;
    }
}
