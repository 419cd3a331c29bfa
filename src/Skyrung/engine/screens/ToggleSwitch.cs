using Skyrung.Platform;

namespace Skyrung;

/// <summary>The objects a switch shows in one of its states.</summary>
public sealed class ToggleHolder
{
    public ToggleStatus status;
    public List<SceneObject> objects = new();

    public ToggleHolder(ToggleStatus status, params SceneObject[] objects)
    {
        this.status = status;
        this.objects.AddRange(objects);
    }
}

/// <summary>
/// An on/off switch. It holds only the state it shows: setting it shows the objects of that state, hides the
/// others and, unless told not to, posts ToggleOn or ToggleOff with its type, which the toggle handler stores.
/// </summary>
public sealed class ToggleSwitch : GameElement
{
    public ToggleType type;
    public List<ToggleHolder> togglesHolder = new();
    public ToggleStatus status;

    /// <summary>Flips the switch (its button's press).</summary>
    public void Toggle()
    {
        if (status == ToggleStatus.Off) SetOn(false);
        else SetOff(false);
    }

    /// <summary>Sets the switch and posts the change.</summary>
    public void SetToggle(bool on)
    {
        if (on) SetOn(false);
        else SetOff(false);
    }

    public void SetOn(bool isNotNotification) => Set(ToggleStatus.On, isNotNotification);

    public void SetOff(bool isNotNotification) => Set(ToggleStatus.Off, isNotNotification);

    public ToggleType GetToggleType() => type;

    private void Set(ToggleStatus to, bool isNotNotification)
    {
        status = to;
        for (int i = 0; i < togglesHolder.Count; i++)
            if (togglesHolder[i].status != to) ShowAll(togglesHolder[i], false);
        for (int i = 0; i < togglesHolder.Count; i++)
            if (togglesHolder[i].status == to) ShowAll(togglesHolder[i], true);
        if (isNotNotification) return;
        var param = new NotificationParam(NotificationParam.Mode.intData);
        param.intData.Add((int)type);
        Post(to == ToggleStatus.On ? Notification.ToggleOn : Notification.ToggleOff, param);
    }

    private static void ShowAll(ToggleHolder holder, bool shown)
    {
        for (int i = 0; i < holder.objects.Count; i++) holder.objects[i].SetActive(shown);
    }
}
