namespace Game;

/// <summary>Edits of the player's lists, any of which may be missing.</summary>
internal static class ListEdits
{
    public static bool ReplaceFirst<T>(this List<T>? list, Predicate<T> match, T replacement)
    {
        if (list?.FindIndex(match) is not (>= 0 and int index))
        {
            return false;
        }

        list[index] = replacement;
        return true;
    }

    public static void RemoveFirst<T>(this List<T>? list, Predicate<T> match)
    {
        if (list?.FindIndex(match) is >= 0 and int index)
        {
            list.RemoveAt(index);
        }
    }
}
