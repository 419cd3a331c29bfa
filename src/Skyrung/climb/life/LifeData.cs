using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The life schedule: one life stage per character category, indexed by the category. Unless the scene sets it,
/// it comes from the content folder when the scene wakes: read once a run, copied afresh for every load of the
/// scene; the climb edits its copy in memory and never saves it.
/// </summary>
public sealed class LifeData : CommonData
{
    public LifeStage[] lifeStages = Array.Empty<LifeStage>();

    protected override void Awake()
    {
        if (lifeStages.Length > 0) return;
        string root = Engine.ContentRoot;
        if (string.IsNullOrEmpty(root))
        {
            Engine.Log.Warn("no content folder: the climb has no special steps");
            lifeStages = LifeScheduleLoader.Empty();
            return;
        }
        lifeStages = LifeScheduleLoader.CopyFor(Engine);
    }
}
