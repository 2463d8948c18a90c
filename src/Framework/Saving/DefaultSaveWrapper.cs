/*
 * Passes each operation on to Serializer, and allows Save to run off the main thread through
 * UseThreads.
 */
namespace Tavrin.Framework.Saving;

/// <summary>Keeps saves as files in the player's data folder.</summary>
public sealed class DefaultSaveWrapper : BaseSaveWrapper
{
    /// <summary>
    /// A missing file is not logged, since a new player has none.
    /// </summary>
    public override GlobalSave Load(string fileName) => Serializer.Deserialize(fileName, logIfFileNotExists: false);

    public override bool Save(GlobalSave globalSave, string fileName) => Serializer.Serialize(globalSave, fileName);

    public override void Delete(string fileName) => Serializer.DeleteFileAtPDP(fileName);

    public override bool UseThreads() => true;
}
