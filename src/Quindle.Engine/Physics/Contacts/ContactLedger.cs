namespace Quindle.Engine;

/// <summary>The contact callbacks of a <see cref="Component"/>, named as its methods are.</summary>
enum ContactNews
{
    TriggerEntered,
    TriggerStayed,
    TriggerExited,
    CollisionBegan,
    CollisionStayed,
    CollisionEnded,
}

/// <summary>Where and how fast two colliders met, as the first of them sees it.</summary>
readonly record struct Impact(Vector3 Point, Vector3 Normal, Vector3 Velocity)
{
    public Impact Reversed => new(Point, -Normal, -Velocity);
}

/// <summary>Which colliders touch or overlap. It turns a solver's sightings into callbacks, once a pair.</summary>
/// <param name="lingers">Whether two solids that were not sighted are still so close as to count as touching.</param>
sealed class ContactLedger(Func<ContactShape, ContactShape, bool> lingers)
{
    /// <summary>Solids touch until they are this far apart, so that a rolling ball does not meet its floor anew.</summary>
    public const float PartingGap = 0.05f;

    readonly List<Contact> contacts = [];
    readonly Dictionary<(ContactShape, ContactShape), int> places = [];
    readonly List<(ContactNews News, Contact Contact)> untold = [];
    readonly List<Component> hearers = [];

    /// <summary>Notes that two colliders touch or overlap in this slice of the step.</summary>
    public void Sight(ContactShape a, ContactShape b, Impact impact = default)
    {
        if (places.ContainsKey((b, a)))
            (a, b, impact) = (b, a, impact.Reversed);
        var contact = new Contact(a, b, a.Era, b.Era, a.IsTrigger || b.IsTrigger, impact, IsSighted: true);
        var isKnown = places.TryGetValue((a, b), out var place);
        if (!isKnown || !contacts[place].IsValid)
            untold.Add((contact.IsOverlap ? ContactNews.TriggerEntered : ContactNews.CollisionBegan, contact));
        if (isKnown)
        {
            contacts[place] = contact;
        }
        else
        {
            places[(a, b)] = contacts.Count;
            contacts.Add(contact);
        }
    }

    /// <summary>Ends the contacts that were not sighted in this slice.</summary>
    public void CloseSlice()
    {
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            if (contact.IsValid && (contact.IsSighted || (!contact.IsOverlap && lingers(contact.A, contact.B))))
            {
                if (kept != i)
                    places[(contact.A, contact.B)] = kept;
                contacts[kept++] = contact with { IsSighted = false };
                continue;
            }
            places.Remove((contact.A, contact.B));
            if (contact.IsValid)
                untold.Add((contact.IsOverlap ? ContactNews.TriggerExited : ContactNews.CollisionEnded, contact));
        }
        contacts.RemoveRange(kept, contacts.Count - kept);
    }

    /// <summary>Makes the callbacks of a whole step, in the order in which things happened.</summary>
    public void Tell()
    {
        foreach (var contact in contacts)
            untold.Add((contact.IsOverlap ? ContactNews.TriggerStayed : ContactNews.CollisionStayed, contact));
        foreach (var (news, contact) in untold)
        {
            // Asked once for both sides: a coin that hides itself when it is hit must still be heard by the ball.
            if (!contact.IsCurrent)
                continue;
            Tell(news, contact.A, contact.B, contact.Impact);
            Tell(news, contact.B, contact.A, contact.Impact.Reversed);
        }
        untold.Clear();
    }

    void Tell(ContactNews news, ContactShape own, ContactShape other, in Impact impact)
    {
        Gather(own.Owner);
        if (own.BodyOwner is { } bodyOwner && bodyOwner != own.Owner)
            Gather(bodyOwner);
        foreach (var hearer in hearers)
            hearer.Hear(news, own, other, impact);
        hearers.Clear();
    }

    void Gather(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
            hearers.Add(target.Components[i]);
    }

    readonly record struct Contact(
        ContactShape A, ContactShape B, int EraOfA, int EraOfB, bool IsOverlap, Impact Impact, bool IsSighted)
    {
        public bool IsCurrent => A.Era == EraOfA && B.Era == EraOfB;

        public bool IsValid => IsCurrent && IsOverlap == (A.IsTrigger || B.IsTrigger);
    }
}
