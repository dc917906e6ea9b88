/// <summary>Shorthand for lists: popping, chance, and looking up and ordering by name.</summary>
public static class ListExtensions
{
    public static T Pop<T>(this IList<T> list) => list.Count > 0
        ? list.PopAt(list.Count - 1)
        : throw new InvalidOperationException("The list where to pop the last element is empty.");

    /// <summary>
    /// The popping methods all end here. The order of the remaining elements is kept.
    /// </summary>
    public static T PopAt<T>(this IList<T> list, int index)
    {
        // Catches an empty list too, since index 0 is then not below Count.
        if (index >= list.Count)
            throw new ArgumentOutOfRangeException(null, $"The list doesn't have {index} index element to pop.");

        // Must be read before the removal, after which the next element stands at this index.
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }

    public static T PopRandom<T>(this IList<T> list) => list.Count > 0
        ? list.PopAt(Rng.Range(0, list.Count))
        : throw new InvalidOperationException("The list where to pop a random element is empty.");

    /// <summary>
    /// Leaves the list as it is, so the same element can come up again; PopRandom is the one that
    /// draws without repeats.
    /// </summary>
    public static T PickRandom<T>(this IReadOnlyList<T> list) => list.Count > 0
        ? list[Rng.Range(0, list.Count)]
        : throw new InvalidOperationException("The list where to pick a random element is empty.");

    /// <summary>Shuffles in place, and returns the same list.</summary>
    public static IList<T> Shuffle<T>(this IList<T> list)
    {
        // A list of one element passes this check and comes back unchanged, as the loop below then
        // makes no round.
        if (list.Count == 0)
            throw new InvalidOperationException("The list to shuffle is empty.");

        // Each round settles place i for good. Of three elements, the first round picks among 3
        // and the second among 2, which gives all 6 orders; the last place needs no round.
        for (var i = 0; i < list.Count - 1; i++)
        {
            // Starts at i, so settled places are not disturbed, and an element may also stay where
            // it is.
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    /// <summary>Two elements of one name are an error.</summary>
    public static Dictionary<string, T> CreateDictionaryByNames<T>(this IEnumerable<T> list) where T : INamed =>
        list.ToDictionary(element => element.Name);

    public static T GetObjectByName<T>(this IEnumerable<T> list, string name) where T : class, INamed =>
        list.FirstOrDefault(element => element.Name == name) ?? throw new KeyNotFoundException($"No {name} object found.");

    /// <summary>
    /// Ascending. List.Sort is not stable, so objects of equal Z may change places with each other.
    /// </summary>
    public static void OrderByZ(this List<GameObject> list) => list.Sort((a, b) => a.Position.Z.CompareTo(b.Position.Z));

    /// <summary>
    /// Follows the culture of the current thread, so the order of the same names can differ between
    /// devices.
    /// </summary>
    public static void OrderByName(this List<GameObject> list) =>
        list.Sort((a, b) => StringComparer.CurrentCulture.Compare(a.Name, b.Name));
}
