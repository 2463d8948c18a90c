namespace Tavrin.Game.Backend.Backlog;

/// <summary>Where a <see cref="StoredQueue{T}"/> keeps its text. A change reaches the disk soon, or at a flush.</summary>
internal interface IShelf
{
    /// <summary>Empty when nothing is kept under the key.</summary>
    string this[string key] { get; set; }

    void Flush();
}

/// <summary>For work that stands by itself.</summary>
internal sealed class PreferenceShelf : IShelf
{
    public string this[string key]
    {
        get
        {
            // A hand edit may have written the list itself in place of its text; it is read as it stands.
            string text = Preferences.GetText(key);
            if (text != Preferences.GetString(key))
                Log.Warning($"[coins] \"{key}\" holds JSON in place of text, and is read as it stands.");
            return text;
        }

        set
        {
            if (value.Length == 0)
                Preferences.DeleteKey(key);
            else
                Preferences.SetString(key, value);
        }
    }

    public void Flush() => Preferences.Save();
}

/// <summary>For work whose outcome goes into the save: one write then holds both the outcome and that the work is done.</summary>
internal sealed class SaveShelf : IShelf
{
    public string this[string key]
    {
        get => SaveController.GetSaveObject<SimpleStringSave>(key).Value;
        set
        {
            SaveController.GetSaveObject<SimpleStringSave>(key).Value = value;
            SaveController.MarkAsSaveIsRequired();
        }
    }

    public void Flush() => SaveController.Save(useThreads: false);
}
