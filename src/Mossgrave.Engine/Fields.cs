namespace Mossgrave.Engine;

/// <summary>For properties that tell someone when they change, and only then.</summary>
internal static class Fields
{
    /// <summary>Sets a property's field; true if that changed it.</summary>
    public static bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        return true;
    }
}
