namespace Tavrin.Platform.Walls;

/// <summary>A finished survey, as the provider's server wrote it: all text, and any of it may be missing.</summary>
/// <param name="verdienst_user_local_money">The payout in coins, as a decimal number.</param>
/// <param name="datetime">In UTC, beginning "yyyy-MM-dd".</param>
public sealed record SurveyTransaction(
    string? transaction_id, string? message_id, string? verdienst_user_local_money, string? datetime, string? is_paid_to_user);
