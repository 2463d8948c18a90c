using Tavrin.LocalServices;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Chaos;

/// <summary>The state of the outside world: fair spells, and spells in which the backend, a service or the cable fails.</summary>
internal sealed class Weather(GameDriver game, Dice dice, Diary diary)
{
    private BackendTap? backend;
    private double failureRate;
    private double changesAt;

    public bool IsFair { get; private set; } = true;

    /// <summary>Takes hold of a game that has just been launched.</summary>
    public void Attach()
    {
        backend = new BackendTap(game.Host)
        {
            TroubleFor = _ => dice.Chance(failureRate)
                ? dice.OneOf(Trouble.Down, Trouble.Busy, Trouble.Silent, Trouble.ReplyLost)
                : Trouble.None,
        };
        Clear();
        changesAt = 0;
    }

    public void ChangeIfDue()
    {
        if (diary.Seconds < changesAt)
            return;

        Clear();
        if (dice.Chance(0.6))
            Spoil();
        changesAt = diary.Seconds + (game.Host.Network.IsReachable ? dice.Between(10, 90) : dice.Between(3, 35));
    }

    public void Clear()
    {
        if (!IsFair)
            diary.Write("weather: fair");

        (IsFair, failureRate, game.Host.Network.IsReachable) = (true, 0, true);
        backend?.Latency = 0;
        foreach (var service in Services())
            (service.IsFailing, service.Latency) = (false, 0);
    }

    private void Spoil()
    {
        IsFair = false;
        failureRate = dice.OneOf(0.1, 0.3, 0.6, 1);
        backend?.Latency = dice.OneOf(0, 0.2, 1, 4);
        game.Host.Network.IsReachable = !dice.Chance(0.15);
        foreach (var service in Services())
            (service.IsFailing, service.Latency) = (dice.Chance(0.1), dice.OneOf(0, 0, 0.3, 3));

        diary.Write(game.Host.Network.IsReachable
            ? $"weather: {failureRate:P0} of requests fail, {backend?.Latency} s late"
            : "weather: offline");
    }

    // Found by their shape, so that a new stand-in is covered from its first day.
    private IEnumerable<Faults> Services() => typeof(LocalPlatform).GetProperties()
        .Select(service => service.PropertyType.GetProperty(nameof(Faults))?.GetValue(service.GetValue(game.Services)))
        .OfType<Faults>();
}
