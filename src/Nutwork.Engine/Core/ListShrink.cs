namespace Nutwork.Engine.Core;

/// <summary>Gives back the array of a list that once held far more than it does now (a board that was left).</summary>
internal static class ListShrink
{
    public static void Trim<T>(List<T> list, int floor)
    {
        if (list.Capacity > floor && list.Count < list.Capacity / 4)
            list.Capacity = Math.Max(floor, list.Count * 2);
    }
}
