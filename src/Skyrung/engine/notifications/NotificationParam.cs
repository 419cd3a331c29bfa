using System.Numerics;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The payload of a notification: one list per kind of value, created only when the construction mode has its
/// flag. The flag of <see cref="intData"/> is 0, so every payload has an int list. The poster owns the payload;
/// handlers read it during the dispatch only.
/// </summary>
public sealed class NotificationParam
{
    [Flags]
    public enum Mode
    {
        intData = 0,
        floatData = 1,
        doubleData = 2,
        stringData = 4,
        gameObjectData = 8,
        boolData = 16,
        engineObjectData = 32,
        objectData = 64,
        vector2IntData = 128,
        vector2Data = 256,
        vector3Data = 512,
        vector3IntData = 1024,
    }

    /// <summary>Every flag: all twelve lists.</summary>
    public const Mode AllData = (Mode)2047;

    public readonly List<int> intData = new();
    public readonly List<float>? floatData;
    public readonly List<double>? doubleData;
    public readonly List<string>? stringData;
    public readonly List<SceneObject>? gameObjectData;
    public readonly List<bool>? boolData;
    /// <summary>Assets and components (materials, renderers, texts...).</summary>
    public readonly List<object>? engineObjectData;
    public readonly List<object>? objectData;
    public readonly List<Vector2Int>? vector2IntData;
    public readonly List<Vector2>? vector2Data;
    public readonly List<Vector3>? vector3Data;
    public readonly List<Vector3Int>? vector3IntData;

    /// <summary>Asks a locked notification center to keep the notification until it unlocks.</summary>
    public bool shouldQueue;

    public NotificationParam() : this(AllData) { }

    public NotificationParam(Mode mode)
    {
        if (Has(mode, Mode.floatData)) floatData = new();
        if (Has(mode, Mode.doubleData)) doubleData = new();
        if (Has(mode, Mode.stringData)) stringData = new();
        if (Has(mode, Mode.gameObjectData)) gameObjectData = new();
        if (Has(mode, Mode.boolData)) boolData = new();
        if (Has(mode, Mode.engineObjectData)) engineObjectData = new();
        if (Has(mode, Mode.objectData)) objectData = new();
        if (Has(mode, Mode.vector2IntData)) vector2IntData = new();
        if (Has(mode, Mode.vector2Data)) vector2Data = new();
        if (Has(mode, Mode.vector3Data)) vector3Data = new();
        if (Has(mode, Mode.vector3IntData)) vector3IntData = new();
    }

    private static bool Has(Mode mode, Mode flag) => (mode & flag) == flag;
}
