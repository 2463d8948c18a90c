/*
 * Checks the save file bytes against .NET's BinaryFormatter in both directions: it deserializes
 * what SaveFileWriter writes, and SaveFileReader parses what it serializes. Root and Container
 * mirror the saved classes field by field, and the SaveNames binder, attached in Formatter(),
 * translates between them and the type names in the stream. A separate theory pins StableHash.Of
 * to fixed numbers.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using Tavrin.Framework.Saving.Format;

// The formatter is obsolete because it trusts its input. Here it is an independent witness, and reads only our own bytes.
#pragma warning disable SYSLIB0011

namespace Tavrin.Framework.Tests.Saving;

public sealed class SaveFileFormatTests
{
    /// <summary>
    /// Each é takes two bytes in UTF-8, so character and byte counts differ: 20,000 characters make
    /// 40,000 bytes, which also needs a length prefix of several bytes.
    /// </summary>
    private static readonly string LongText = new('é', 20_000);

    // Worked out by hand from the rule, not with the game's own function: a change would orphan every saved record.
    [Theory]
    [InlineData("", 0x162A16FE)]
    [InlineData("abc", 1099313834)]
    [InlineData("audio", 1527888204)]
    [InlineData("Tavrin.LevelSave", 2126455031)]
    [InlineData("a\0b", 372029373)]
    public void A_save_key_is_found_under_the_number_that_every_earlier_build_gave_it(string key, int hash) =>
        Assert.Equal(hash, StableHash.Of(key));

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_standard_formatter_reads_what_we_write(int records)
    {
        using var host = new HeadlessHost();
        var save = new GlobalSave();
        save.Init(10);
        // Keys run 0, -1, -2, so negative hashes are written too.
        for (int key = 0; key < records; key++)
            save.GetSaveObject<SimpleStringSave>(-key).Value = LongText + key;
        // Time goes from 10 at Init to 12.5, so the flush must add 2.5 to gameTime.
        save.Time = 12.5f;
        save.Flush(updateLastExitTime: true);

        var root = (Root)Formatter().Deserialize(new MemoryStream(SaveFileWriter.ToBytes(save)));

        Assert.Equal(
            Enumerable.Range(0, records).Select(key => (-key, (string?)$$"""{"value":"{{LongText}}{{key}}"}""", true)),
            root.saveObjects.Select(container => (container.hash, container.json, container.Restored)));
        // Array and list must hold the very same containers; two equal copies would fail here.
        Assert.Equal(root.saveObjects, root.saveObjectsList, ReferenceEqualityComparer.Instance);
        Assert.Equal((2.5f, 12.5f, 12.5f), (root.gameTime, root.lastFlushTime, root.Time));
        // DateTime equality ignores Kind, so Kind is compared on its own.
        Assert.Equal((Time.LocalNow, DateTimeKind.Local), (root.lastExitTime, root.lastExitTime.Kind));
    }

    [Fact]
    public void We_read_what_the_standard_formatter_writes()
    {
        // It writes equal strings once and refers back to them, and pads the list with empty slots.
        const string Seven = """{"value":7}""";
        // The third container leaves json null, so the reader also meets a null string.
        Container[] containers = [new() { hash = 1, json = Seven }, new() { hash = 2, json = Seven }, new() { hash = 3 }];
        var exit = new DateTime(2026, 5, 6, 7, 8, 9, DateTimeKind.Local);
        var root = new Root { saveObjects = containers, saveObjectsList = new(16), gameTime = 90, lastExitTime = exit };
        root.saveObjectsList.AddRange(containers);
        using var stream = new MemoryStream();
        Formatter().Serialize(stream, root);

        var save = SaveFileReader.FromBytes(stream.ToArray());
        save.Init(0);

        Assert.Equal([1, 2, 3], save.SaveObjects.Select(container => container.Hash));
        // Container 2 holds its text only as a reference back to container 1's, so 7 shows that
        // the reference was followed.
        Assert.Equal(7, save.GetSaveObject<SimpleIntSave>(2).Value);
        Assert.Equal((90, exit), (save.GameTime, save.LastExitTime));
    }

    private static BinaryFormatter Formatter() => new() { Binder = new SaveNames() };

    /// <summary>
    /// The formatter matches fields by name and creates objects without running initialisers. The
    /// defaults below therefore apply only to a Root made with new.
    /// </summary>
    [Serializable]
    private sealed class Root
    {
        public Container[] saveObjects = [];
        public List<Container> saveObjectsList = [];
        public float gameTime;
        public DateTime lastExitTime;
        public float lastFlushTime = 1;

        public float Time { get; set; }
    }

    [Serializable]
    private sealed class Container
    {
        public int hash;
        public string? json;

        public bool Restored { get; set; }
    }

    /// <summary>Gives the two classes above the names that a save file uses.</summary>
    private sealed class SaveNames : SerializationBinder
    {
        private const string Library = "Tavrin.Framework, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

        private static readonly Dictionary<string, Type> Types = new()
        {
            ["Tavrin.GlobalSave"] = typeof(Root),
            ["Tavrin.SavedDataContainer"] = typeof(Container),
            ["Tavrin.SavedDataContainer[]"] = typeof(Container[]),
            [$"System.Collections.Generic.List`1[[Tavrin.SavedDataContainer, {Library}]]"] = typeof(List<Container>),
        };

        /// <summary>
        /// The lookup ignores the assembly name and throws on a type name outside the table, so an
        /// unexpected type fails the test.
        /// </summary>
        public override Type BindToType(string assemblyName, string typeName) => Types[typeName];

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            // A type outside the table gives a default entry with a null key; null names leave the
            // naming to the formatter.
            typeName = Types.FirstOrDefault(entry => entry.Value == serializedType).Key;
            assemblyName = typeName?.StartsWith("Tavrin") == true ? Library : null;
        }
    }
}
