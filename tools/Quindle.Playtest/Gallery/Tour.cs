namespace Quindle.Playtest.Gallery;

/// <summary>A walk through screens of the real game, which takes pictures on its way. The tests walk each one too.</summary>
/// <param name="Name">Also the beginning of its pictures' names, such as "shop".</param>
/// <param name="Walk">Is given a game that has not started yet.</param>
public sealed record Tour(string Name, Action<Playthrough> Walk)
{
    public static IEnumerable<Tour> All() => Discovery.All<ITourGuide>().SelectMany(guide => guide.Tours());

    public static Tour Named(string name) => All().Single(tour => tour.Name == name);
}

/// <summary>A set of tours. The gallery finds every class of this kind by itself.</summary>
public interface ITourGuide
{
    IEnumerable<Tour> Tours();
}
