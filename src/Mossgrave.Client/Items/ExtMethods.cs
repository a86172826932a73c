using System.Diagnostics.CodeAnalysis;

namespace Mossgrave.Client;

/// <summary>Copying of items.</summary>
public static class ExtMethods
{
    /// <summary>A copy of the item's exact kind that shares nothing mutable with it.</summary>
    [return: NotNullIfNotNull(nameof(item))]
    public static T? DeepCopy<T>(this T? item) where T : Item => (T?)item?.copy();
}
