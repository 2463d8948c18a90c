using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tavrin.LocalServices.Partner;
using Tavrin.LocalServices.Store;
using Tavrin.LocalServices.Walls;
using Tavrin.Platform.Rewards;

namespace Tavrin.LocalServices;

/// <summary>The local services' content records and settings sections, described at build time.</summary>
[JsonSerializable(typeof(AddressSettings.BackendSection))]
[JsonSerializable(typeof(AddressSettings.WebSection))]
[JsonSerializable(typeof(Listings.Catalogue))]
[JsonSerializable(typeof(WallAccess.SurveySection))]
[JsonSerializable(typeof(WallCatalog))]
[JsonSerializable(typeof(Economy))]
[JsonSerializable(typeof(PartnerStanding))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(bool))]
internal sealed partial class LocalServicesContracts : JsonSerializerContext
{
    // Before the services' first read, which the launch makes on a thread of its own.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Describe() => ContentContracts.Add(Default);
}
