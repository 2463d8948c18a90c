namespace Tavrin.Framework.Saving;

/// <summary>A plain record that lives in the save file. Its owner keeps it and changes it in place.</summary>
public interface ISaveObject
{
    /// <summary>Called just before the record is turned into JSON, for records that copy live state.</summary>
    void Flush();
}
