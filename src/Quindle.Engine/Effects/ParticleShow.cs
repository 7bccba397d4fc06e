/*
 * Runs one effect as a set of swarms, one for each style. Play rewinds them, Advance moves and
 * feeds them from the nozzle it is given, and Clear empties them. The effect is alive while a
 * swarm has particles or, until Stop, births to come; the Advance that finds neither ends it and
 * deals with its object.
 */
namespace Quindle.Engine;

/// <summary>What becomes of an effect's object once its last particle has died.</summary>
public enum Afterwards
{
    Stay,
    Hide,
    Destroy,
}

/// <summary>The course of one effect of several kinds of particle, in the world or on the screen.</summary>
sealed class ParticleShow(IEnumerable<ParticleStyle> styles)
{
    bool isSeeded;
    Vector3? lastPosition;

    public Swarm[] Swarms { get; } = [.. styles.Select(style => new Swarm(style))];

    public bool IsEmitting { get; private set; }

    public bool IsAlive { get; private set; }

    public int Count => Swarms.Sum(swarm => swarm.Count);

    public void Play()
    {
        (IsEmitting, IsAlive, lastPosition) = (true, true, null);
        foreach (var swarm in Swarms)
            swarm.Rewind();
    }

    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        (IsEmitting, IsAlive) = (false, false);
        foreach (var swarm in Swarms)
            swarm.Clear();
    }

    public void Advance(SceneObject owner, float delta, Nozzle nozzle, Afterwards afterwards)
    {
        if (!IsAlive || delta == 0)
            return;
        // Done at the first Advance alone, so a replay carries on the same sequences. With three
        // swarms and owner 5 the seeds are 15, 16 and 17, but 15 for a style in step.
        for (var i = 0; i < Swarms.Length && !isSeeded; i++)
            Swarms[i].Seed(owner.Id * Swarms.Length + (Swarms[i].Style.IsInStep ? 0 : i));
        isSeeded = true;
        // Play forgets the last position, so the first stride is zero and no births are strewn
        // between an old place and the new.
        var stride = nozzle.Position - (lastPosition ?? nozzle.Position);
        lastPosition = nozzle.Position;

        IsAlive = false;
        foreach (var swarm in Swarms)
        {
            swarm.Move(delta);
            // Local particles are born around zero, since drawing adds the object's position and
            // rotation.
            if (IsEmitting && swarm.Style.IsLocal)
                swarm.Emit(delta, new(Vector3.Zero, Quaternion.Identity, nozzle.Scale), Vector3.Zero);
            else if (IsEmitting)
                swarm.Emit(delta, nozzle, stride);
            IsAlive |= swarm.Count > 0 || (IsEmitting && swarm.HasMoreToEmit);
        }
        IsEmitting &= IsAlive;

        if (!IsAlive && afterwards == Afterwards.Hide)
            owner.Hide();
        if (!IsAlive && afterwards == Afterwards.Destroy)
            owner.Destroy();
    }

    public void ListRecipes(ICollection<Recipe> recipes)
    {
        foreach (var swarm in Swarms)
            recipes.Add(swarm.Style.Texture);
    }
}
