namespace Skyrung;

/// <summary>
/// The publisher's analytics kit: the game logs named events into it, and it reports every event it logs
/// (the game's and its own) to its subscribers. Calls and reports happen on the main thread.
/// </summary>
public interface IPublisherKit
{
    /// <param name="name">The event's name.</param>
    /// <param name="parameters">The parameters, or null for a bare event.</param>
    /// <param name="isAcquisition">True for an install-acquisition event; the game's events are not.</param>
    /// <param name="extraData">Data for the kit itself; the game sends none.</param>
    /// <param name="onlyServices">Restricts the event to these of the kit's services; null for all.</param>
    void LogEvent(string name, IReadOnlyDictionary<string, ParameterValue>? parameters, bool isAcquisition,
        string? extraData, IReadOnlyList<string>? onlyServices);

    /// <summary>Raised for every event the kit logs, with its name and parameters (null for none).</summary>
    event Action<string, IReadOnlyDictionary<string, ParameterValue>?>? EventLogged;

    /// <summary>Adds a module, which the kit starts at once: before, the start itself, after, and the kit's own start.</summary>
    void RegisterModule(IKitModule module)
    {
        module.OnPreInitialize();
        module.Initialize(() =>
        {
            module.OnPostInitialize();
            module.OnInitialize();
        });
    }
}
