using System.Text.Json.Serialization;

namespace Tavrin.Game.Backend.Protocol;

/// <summary>
/// The records that start-up sends and reads, described at build time, so that their first exchange doesn't wait for
/// the reflection reader. Any other record is still read by reflection.
/// </summary>
[JsonSerializable(typeof(MigrateRequest))]
[JsonSerializable(typeof(WalletResponse))]
[JsonSerializable(typeof(CreateUserResponse))]
[JsonSerializable(typeof(IdSyncer.DeviceIdsPayload))]
[JsonSerializable(typeof(DailyClaimRequest))]
[JsonSerializable(typeof(DailyRewardStatusResponse))]
[JsonSerializable(typeof(PuzzleIssueResponse))]
[JsonSerializable(typeof(PuzzleClaimResponse))]
[JsonSerializable(typeof(SpendRequest))]
[JsonSerializable(typeof(SpendResponse))]
[JsonSerializable(typeof(VerifyPurchaseRequest))]
internal sealed partial class BackendContracts : JsonSerializerContext;
