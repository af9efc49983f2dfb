namespace Nutwork.Engine.Core;

/// <summary>
/// Gives back the array of a list that once held far more than it does now (a board that was left), and makes
/// room in one step for what is about to come.
/// </summary>
internal static class ListShrink
{
    /// <summary>Exactly enough room for this many more; a list that has it already is left alone.</summary>
    public static void Room<T>(List<T> list, int more)
    {
        if (more > 0 && list.Capacity < list.Count + more) list.Capacity = list.Count + more;
    }

    public static void Trim<T>(List<T> list, int floor)
    {
        if (list.Capacity > floor && list.Count < list.Capacity / 4)
            list.Capacity = Math.Max(floor, list.Count * 2);
    }
}
