namespace Core.Utilities;

public static class ArrayExtension
{
    /// <summary>Up to <paramref name="count"/> elements; none when the list ends before <paramref name="fromIndex"/>.</summary>
    public static List<T> GetListRange<T>(this IReadOnlyList<T> list, int fromIndex, int count) =>
        [.. list.Skip(fromIndex).Take(count)];

    public static T[] GetRange<T>(this T[] array, int fromIndex, int count) =>
        array[fromIndex..Math.Min(array.Length, fromIndex + count)];

    public static int IndexOf<T>(this T[] array, T item) => Array.IndexOf(array, item);

    /// <summary>Swaps the places of two items of the list.</summary>
    public static void Replace<T>(this IList<T> list, T firstItem, T secondItem)
    {
        var (first, second) = (list.IndexOf(firstItem), list.IndexOf(secondItem));
        (list[first], list[second]) = (list[second], list[first]);
    }

    /// <summary>The sum of the elements before <paramref name="endIndex"/>. The last element never counts.</summary>
    public static int Sum(this int[] array, int endIndex) => array.Take(Math.Min(endIndex, array.Length - 1)).Sum();
}
