/*
 * Compares two ways of reading the content, and checks that a broken file stops the start with its
 * path named. A `ContentRecord` ties a file, or one section of it, to a type and a parse function;
 * it makes variants of the shipped text and turns each reading into a string. The first theory
 * reads every variant both ways and compares those strings, so a refusal is compared just like a
 * value. The second theory swaps one file in a copy of the content and reads it as the launch
 * does.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Tavrin.Game.Monetization;
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Puzzle.Board;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Game.Puzzle.Models;
using Tavrin.Game.Puzzle.PowerUps;
using Tavrin.Game.Puzzle.Templates;
using Tavrin.Game.Scenes;
using Tavrin.Game.Screens.DailyRewards;
using Tavrin.Game.Screens.SkinStore;
using Tavrin.Game.Screens.Store;
using Tavrin.Game.Services.Walls;
using Tavrin.Platform.Attribution;
using Tavrin.Platform.Rewards;
using Tavrin.Playtest.Chaos;

namespace Tavrin.Game.Tests.Scenes;

/// <summary>
/// The content is read through contracts made at build time. Whatever a file leaves out, the record it makes must be the
/// one that the reflection reader, which knows each record's defaults, makes of it.
/// </summary>
public sealed class ContentReadingTests
{
    /// <summary>
    /// `JsonNode.Parse` refuses comments and trailing commas by default, so the shipped text needs
    /// these options. The variants are written back as plain JSON.
    /// </summary>
    private static readonly JsonDocumentOptions Dialect = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    // Each content record, with the shipped file or settings section that holds one.
    public static TheoryData<ContentRecord> Records => new(
        ContentRecord.Of<StartupSettings>("startup.json"),
        ContentRecord.Of<SaveInitModule>("saving.json"),
        ContentRecord.Of<AudioInitModule>("audio.json"),
        ContentRecord.Of<LivesData>("lives.json"),
        ContentRecord.Of<Economy>("economy.json"),
        ContentRecord.Of<GameData>("game.json"),
        ContentRecord.Of<IAPSettings>("products.json"),
        ContentRecord.Of<StoreOffers>("store.json"),
        ContentRecord.Of<SkinStoreDatabase>("skins.json"),
        ContentRecord.Of<PUDatabase>("powerups.json"),
        ContentRecord.Of<CameraSettings>("camera.json"),
        ContentRecord.Of<BoardColors>("colors.json"),
        ContentRecord.Of<FeatureCatalog>("features.json"),
        ContentRecord.Of<DailyGifts>("daily.json"),
        ContentRecord.Of<MonetizationSettings>("settings.json", "monetization"),
        ContentRecord.Of<WallSettings>("settings.json", "offerwall"),
        ContentRecord.Of<AttributionOptions>("settings.json", "attribution"),
        ContentRecord.OfLocalServices("Store.Listings+Catalogue", "products.json"),
        ContentRecord.OfLocalServices("Walls.WallCatalog", "sample_walls.json"),
        ContentRecord.OfLocalServices("AddressSettings+WebSection", "settings.json", "webServices"),
        ContentRecord.OfLocalServices("AddressSettings+BackendSection", "settings.json", "backend"),
        ContentRecord.OfLocalServices("Walls.WallAccess+SurveySection", "settings.json", "surveyWall"),
        ContentRecord.Level("levels/001.json"),
        ContentRecord.Level("levels/055.json"));

    [Theory]
    [MemberData(nameof(Records))]
    public void A_member_left_out_of_a_content_file_keeps_the_default_of_its_record(ContentRecord record)
    {
        // Without this check, a type that fell back to reflection would be compared with itself
        // and would pass.
        Assert.True(record.IsDescribed, $"{record} is read by reflection.");
        var differences = record.Variants()
            .Select(variant => (variant.Without, Described: record.Read(variant.Json, byReflection: false), ByReflection: record.Read(variant.Json, byReflection: true)))
            .Where(read => read.Described != read.ByReflection)
            .Select(read => $"without {read.Without}:\n  described:     {read.Described}\n  by reflection: {read.ByReflection}");
        // The query is lazy, so all the reading happens here, and the mismatches themselves appear
        // in the failure message.
        Assert.Empty(differences);
    }

    // A file of the content, and what is put in its place: a damaged text, or what is no file to read.
    public static TheoryData<string, string?, StandIn?> Damages => new()
    {
        { "figures.txt", "Single\nXO", null },
        { "levels/002.json", null, StandIn.Pipe },
        { "levels/003.json", null, StandIn.Device },
        { "levels/061.json", null, StandIn.Folder },
        { "economy.json", null, StandIn.Huge },
        { "audio/piped.wav", null, StandIn.Pipe },
        { "audio/endless.wav", null, StandIn.Huge },
        { "audio/folder.wav", null, StandIn.Folder },
        { "art/icons/piped.svg", null, StandIn.Pipe },
        { "art/icons/endless.svg", null, StandIn.Device },
        { "art/icons/folder.svg", null, StandIn.Folder },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_content_file_is_named_as_the_fault_that_stops_the_start(string file, string? text, StandIn? standIn)
    {
        using var content = new ContentCopy();
        // The file has to be swapped before the host is pointed at the copy and the content is
        // read.
        string path = content.Replace(file, text, standIn);
        using var host = new HeadlessHost(new HostOptions { ContentFolder = content.Folder, DataFolder = content.DataFolder });

        // `IsType` wants exactly this exception type, so a raw input or JSON error fails the test,
        // and so does a start that returns no error.
        var refusal = Assert.IsType<ContentException>(ContentCopy.ReadAsTheLaunchDoes());

        Assert.StartsWith(path + ": ", refusal.Message);
    }

    /// <summary>
    /// The flag given to `Parse` chooses reflection when true. `Described` has to be the options
    /// that `Parse` uses when it is false, because `IsDescribed` inspects only those and would
    /// otherwise vouch for a reader that is not the one being tested.
    /// </summary>
    public sealed record ContentRecord(string File, string? Section, Type Type, JsonSerializerOptions Described, Func<string, bool, object> Parse)
    {
        /// <summary>
        /// Copies the game's own options and changes only the resolver, so a difference in the
        /// result comes from the contracts and not from another naming or number rule.
        /// </summary>
        private static readonly JsonSerializerOptions ByReflection =
            new(ContentJson.Strict) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

        /// <summary>
        /// Has to stay above `Written`, which copies it: static fields are initialised in the order
        /// they are written, and a copy taken earlier would get null and throw.
        /// </summary>
        private static readonly JsonSerializerOptions LenientByReflection =
            new(ContentJson.Lenient) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

        // What a file can set, and nothing that is worked out from it or from the services.
        private static readonly JsonSerializerOptions Written =
            new(LenientByReflection) { IgnoreReadOnlyProperties = true, IgnoreReadOnlyFields = true };

        // The level records' own dialect: members by name, enumerations by number.
        private static readonly JsonSerializerOptions LevelsByReflection = new()
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            IncludeFields = true,
            IgnoreReadOnlyProperties = true,
        };

        /// <summary>
        /// Contracts generated at build time come from a `JsonSerializerContext`, while those made
        /// by reflection come from `DefaultJsonTypeInfoResolver`, so the origin of the metadata
        /// tells them apart.
        /// </summary>
        public bool IsDescribed => Described.GetTypeInfo(Type).OriginatingResolver is JsonSerializerContext;

        /// <summary>
        /// `OfLocalServices` finds this method by its name alone and closes it over a type known
        /// only at run time. It must therefore stay public, and a second overload called `Of` would
        /// make that lookup ambiguous.
        /// </summary>
        public static ContentRecord Of<T>(string file, string? section = null) where T : notnull
        {
            // A whole file is read by the strict options and a section by the lenient ones. Both
            // readers get the same degree of strictness.
            var (described, byReflection) = section == null ? (ContentJson.Strict, ByReflection) : (ContentJson.Lenient, LenientByReflection);
            return new(file, section, typeof(T), described, (json, reflect) =>
                ContentJson.Parse<T>(json, reflect ? byReflection : described, file, section));
        }

        /// <summary>A record that the local services keep to themselves, by its name there.</summary>
        public static ContentRecord OfLocalServices(string type, string file, string? section = null) =>
            (ContentRecord)typeof(ContentRecord).GetMethod(nameof(Of))!
                .MakeGenericMethod(typeof(LocalServices.LocalPlatform).Assembly.GetType("Tavrin.LocalServices." + type, throwOnError: true)!)
                .Invoke(null, [file, section])!;

        /// <summary>
        /// Levels have a reader of their own, so `Of` does not fit them. The described options are
        /// fetched from the private static field `Options` of `LevelJson`, and renaming that field
        /// breaks this method at run time without a compile error.
        /// </summary>
        public static ContentRecord Level(string file) => new(
            file, null, typeof(LevelData), LevelJsonOptions(), (json, reflect) => reflect
                ? JsonSerializer.Deserialize<LevelData>(json, LevelsByReflection)!
                : LevelJson.Read(json));

        /// <summary>The shipped text, an empty object, and the text without each one of its members in turn, at any depth.</summary>
        public IEnumerable<(string Without, string Json)> Variants()
        {
            // For a section, the variants hold only the section's own body and not the file around
            // it. A section that the file lacks counts as an empty object.
            var shipped = JsonNode.Parse(ContentFolder.ReadText(File), documentOptions: Dialect)!;
            var root = Section == null ? shipped : shipped[Section] ?? new JsonObject();
            yield return ("nothing", root.ToJsonString());
            yield return ("everything", "{}");
            // For {"a":1,"b":{"c":2}} this gives three more variants, without $.a, $.b and $.b.c,
            // five in all. `Members` has collected an object's whole list before the first
            // removal, so changing the tree does not disturb the loop.
            foreach (var (parent, name) in Members(root))
            {
                // The index is kept so that the member returns to its old place and later variants
                // differ from the shipped text by one member only.
                int index = parent.IndexOf(name);
                var value = parent[name];
                // Removal also detaches the value from its parent. A node that still has a parent
                // cannot be inserted again.
                parent.Remove(name);
                // The text is made before the iterator pauses, so putting the member back on the
                // next step does not alter a variant already handed out.
                yield return ($"{parent.GetPath()}.{name}", root.ToJsonString());
                parent.Insert(index, name, value);
            }
        }

        /// <summary>What the record holds once read, or the error that the file gets.</summary>
        public string Read(string json, bool byReflection)
        {
            try
            {
                // Both results are written with the same options, so comparing text compares
                // everything a file can set, nested records included, without needing equality on
                // the types.
                return JsonSerializer.Serialize(Parse(json, byReflection), Type, Written);
            }
            catch (Exception error) when (error is ContentException or InvalidLevelException or JsonException)
            {
                // Two refusals agree only if their messages are the same. Exceptions of other
                // types are not caught and fail the test.
                return "refused: " + error.Message;
            }
        }

        public override string ToString() => Section == null ? $"{Type.Name} in {File}" : $"{Type.Name} in {File}, {Section}";

        // The options that the level reader keeps to itself, as it uses them.
        private static JsonSerializerOptions LevelJsonOptions() =>
            (JsonSerializerOptions)typeof(LevelJson).GetField("Options", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

        /// <summary>
        /// Lists a member before the members inside its value. Array items are searched but never
        /// offered for removal themselves, and plain values and null add nothing.
        /// </summary>
        private static IEnumerable<(JsonObject Parent, string Name)> Members(JsonNode? node) => node switch
        {
            JsonObject members => [.. members.SelectMany(member => Members(member.Value).Prepend((members, member.Key)))],
            JsonArray items => items.SelectMany(Members),
            _ => [],
        };
    }
}
