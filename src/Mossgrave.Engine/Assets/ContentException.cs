namespace Mossgrave.Engine.Assets;

/// <summary>A content file is missing or malformed. The message names the file and the fault.</summary>
public sealed class ContentException(string file, string fault, Exception? cause = null) : Exception($"{file}: {fault}", cause)
{
    /// <summary>Puts a file's name on the failure to read it.</summary>
    public static ContentException From(string file, Exception cause) =>
        new(file, cause is FileNotFoundException or DirectoryNotFoundException ? "the file is missing" : cause.Message, cause);
}
