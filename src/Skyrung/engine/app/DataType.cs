/*
 * Labels a CommonData block, read through its GetData; an unset label is None.
 */
namespace Skyrung;

public enum DataType
{
    None = 0,
    GameData = 1,
    LevelData = 2,
    CameraData = 3,
    TimerData = 4,
}
