namespace Cloudrail.Engine;

/// <summary>The running game's files of ours in the data folder (see <see cref="DataFolder"/>).</summary>
public static class DataFiles
{
    private static DataFolder Folder => EngineContext.Current.DataFiles;

    /// <inheritdoc cref="DataFolder.Load"/>
    public static T? Load<T>(string fileName, string noun, Func<byte[], T> parse) where T : class => Folder.Load(fileName, noun, parse);

    /// <inheritdoc cref="DataFolder.Save"/>
    public static bool Save(string fileName, string noun, byte[] bytes) => Folder.Save(fileName, noun, bytes);
}
