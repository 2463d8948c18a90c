/*
 * Checks haptics at two levels. The first tests play through the static Haptic class or a handler
 * and read the strengths back from the host's log, while the last drives the Android wrapper
 * against a recording device and compares the calls it makes. Saving is started before the haptic
 * module because the on/off choice is kept in the save.
 */
using System.Globalization;
using Tavrin.Platform.Device;

namespace Tavrin.Framework.Tests.Haptics;

public sealed class HapticTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public HapticTests()
    {
        SaveController.Init();
        // Verbose logging has to stay on, since the log is the only place where these tests see
        // what was played.
        new HapticInitModule(verboseLogging: true).CreateComponent();
    }

    /// <summary>
    /// Takes the text after "Intensity: " and drops its last two characters before parsing, so it
    /// depends on the exact wording of the log line. The query is lazy and reads the log anew on
    /// each use.
    /// </summary>
    private IEnumerable<double> PlayedIntensities => host.Logged
        .Where(entry => entry.Message.Contains("Intensity: "))
        .Select(entry => Math.Round(double.Parse(entry.Message.Split("Intensity: ")[1][..^2], CultureInfo.InvariantCulture), 2));

    public void Dispose() => host.Dispose();

    [Fact]
    public void Switched_off_nothing_vibrates_and_the_choice_is_saved()
    {
        // Haptics are still on here, so it is the zero duration that must keep this play out of
        // the log.
        Haptic.Play(0, 1);
        Haptic.IsActive = false;
        Haptic.Play(Haptic.HAPTIC_HARD);
        SaveController.Save();

        Assert.Empty(PlayedIntensities);
        Assert.False(SaveController.GetGlobalSave().GetSaveObject<HapticSave>(StableHash.Of("haptic")).IsActive);
    }

    [Fact]
    public void Quick_plays_climb_in_strength_and_a_pause_starts_over()
    {
        var handler = new HapticHandler { AdvancedSettings = true, MinDelay = 0.1f, DynamicIntensity = true, IntensitySteps = 2 };

        // The play after 0.05 seconds is dropped by the minimum delay of 0.1. Two steps lead from
        // 0.2 to 1, so the strength goes 0.2, 0.6, 1, stays at 1, and falls back after 1.5
        // seconds.
        foreach (double pause in new[] { 0.2, 0.05, 0.2, 0.2, 0.2, 1.5 })
        {
            host.RunSeconds(pause);
            handler.Play();
        }

        Assert.Equal([0.2, 0.6, 1, 1, 0.2], PlayedIntensities);
    }

    /// <summary>
    /// Seconds become milliseconds and strengths are scaled to 255: 0.4 gives 102 and 0.5 gives
    /// 128. The pattern alternates silence and vibration, starting with 250 of silence, and -1
    /// means no repeat. Version 25 gets the timings without strengths.
    /// </summary>
    [Theory]
    [InlineData(26, "createOneShot 250 102; vibrate effect; createWaveform 250,250,250,125 0,255,0,128 -1; vibrate effect")]
    [InlineData(25, "vibrate 250; vibrate 250,250,250,125 -1")]
    public void A_phone_is_asked_in_the_form_that_its_version_knows(int version, string calls)
    {
        var phone = new Phone(version);
        var wrapper = new AndroidHapticWrapper(phone);
        wrapper.Init();
        wrapper.RegisterPattern(new HapticPattern("knock", [new(1, 0, 0.25f, 0.25f), new(0.5f, 0, 0.75f, 0.125f)]));
        // A second pattern under a known name must not replace the first, or "knock" would play
        // nothing.
        wrapper.RegisterPattern(new HapticPattern("knock", []));

        wrapper.Play(0.25f, 0.4f);
        wrapper.Play("knock");
        wrapper.Play("unknown");

        Assert.Equal($"getSystemService vibrator; {calls}", string.Join("; ", phone.Calls));
        // One handle stays open for later plays. Every other one that the wrapper obtained must
        // have been disposed.
        Assert.Equal(1, phone.OpenHandles);
    }

    /// <summary>Stands for the bridge and for every handle that it gives out.</summary>
    private sealed class Phone(int version) : IDeviceBridge, IDeviceObject
    {
        public List<string> Calls { get; } = [];
        public int OpenHandles { get; private set; }

        public IDeviceObject GetCurrentActivity() => Open();

        public IDeviceObject GetClass(string className) => Open();

        public IDeviceObject CreateObject(string className, params object?[] arguments) => Open();

        public void Call(string method, params object?[] arguments) =>
            Calls.Add(string.Join(' ', [method, .. arguments.Select(Show)]));

        /// <summary>
        /// Records the call like the plain form, then counts one more open handle, so T has to be a
        /// type that this class implements.
        /// </summary>
        public T Call<T>(string method, params object?[] arguments)
        {
            Call(method, arguments);
            return (T)Open();
        }

        /// <summary>
        /// Answers any field with the version. The unboxing cast works only when T is int.
        /// </summary>
        public T Get<T>(string field) => (T)(object)version;

        public void Dispose() => OpenHandles--;

        private static string Show(object? argument) => argument switch
        {
            Array values => string.Join(',', values.Cast<object>()),
            Phone => "effect",
            _ => $"{argument}",
        };

        private IDeviceObject Open()
        {
            OpenHandles++;
            return this;
        }
    }
}
