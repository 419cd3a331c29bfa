namespace Skyrung;

/// <summary>
/// A data block of the app object. A plain one marks the object that carries every block as a component.
/// </summary>
public class CommonData : GameElement
{
    public DataType type;

    public DataType GetData() => type;
}
