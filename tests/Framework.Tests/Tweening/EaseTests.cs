/*
 * Pins the built-in easings and the named custom curves to known values at chosen points.
 */
namespace Tavrin.Framework.Tests.Tweening;

public sealed class EaseTests
{
    [Fact]
    public void Every_easing_runs_from_0_to_1() => Assert.All(Enum.GetValues<Ease.Type>(), type =>
    {
        Assert.Equal(0, Ease.Interpolate(0, type), 1e-5);
        Assert.Equal(1, Ease.Interpolate(1, type), 1e-5);
    });

    /// <summary>
    /// For example, CubicOut at 0.25 is 1 - 0.75³ = 1 - 0.421875 = 0.578125.
    /// </summary>
    [Theory]
    [InlineData(Ease.Type.QuadOutIn, 0.75f, 0.875)]
    [InlineData(Ease.Type.CubicOut, 0.25f, 0.578125)]
    [InlineData(Ease.Type.SineInOut, 0.25f, 0.146447)]
    [InlineData(Ease.Type.CircOut, 0.25f, 0.661438)]
    [InlineData(Ease.Type.ExpoInOut, 0.75f, 0.984375)]
    [InlineData(Ease.Type.ElasticOut, 0.1f, 1.226995)]
    [InlineData(Ease.Type.BackOut, 0.5f, 1.375)]
    [InlineData(Ease.Type.BounceIn, 0.5f, 0.28125)]
    [InlineData(Ease.Type.BounceInOut, 0.75f, 0.859375)]
    public void A_mirrored_easing_matches_its_closed_form(Ease.Type type, float p, double expected) =>
        Assert.Equal(expected, Ease.Interpolate(p, type), 1e-4);

    [Fact]
    public void A_designers_curve_is_stretched_over_the_tween_and_an_unknown_name_is_linear()
    {
        using var host = new HeadlessHost();
        Ease.Init([new CustomEasingFunction("hill", Curve.Through((0, 0), (2, 5), (4, 1)).Keys)]);

        // The keys span 0 to 4, so progress 0.5 falls on the key at 2 and gives 5; results are not
        // held to the range 0 to 1.
        Assert.Equal(5, Ease.GetCustomEasingFunction("hill").Interpolate(0.5f));
        Assert.Equal(0.3, Ease.GetCustomEasingFunction("dale").Interpolate(0.3f), 1e-5);
        // The unknown name must be reported once, while its caller still gets a usable easing.
        Assert.Equal(["[Tween]: Custom easing dale is missing!"], host.Errors);
    }
}
