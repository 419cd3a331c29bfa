using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The objects of the consent dialog, kept with the services so every scene can show it: "ConsentDialog" (a canvas
/// over the game, hidden until the dialog runs) with "ConsentTint", a loading mark and "ConsentScreen1" to
/// "ConsentScreen5", each button named after the dialog operation it calls.
/// </summary>
internal static class ConsentDialogView
{
    public const string RootName = "ConsentDialog";
    public const string TintName = "ConsentTint";
    public const int SortOrder = 950;

    public static SceneObject Build(SceneObject parent, GDPR_Manager dialog)
    {
        var root = parent.AddChild(RootName);
        root.AddComponent(new Canvas { SortOrder = SortOrder });
        root.AddComponent<RectTransform>().Stretch();
        dialog.GDPRCanvas = root;
        dialog.tintScreen = Stretched(root, TintName);
        dialog.loading = Stretched(root, "ConsentLoading");
        dialog.screen1 = Screen(root, 1, (nameof(GDPR_Manager.UserConsentAccept), dialog.UserConsentAccept),
            (nameof(GDPR_Manager.UserManageSettings), dialog.UserManageSettings));
        dialog.screen2 = Screen(root, 2, (nameof(GDPR_Manager.UserManageSettingsNext), dialog.UserManageSettingsNext));
        dialog.screen3 = Screen(root, 3, (nameof(GDPR_Manager.ToggleAnalytics), dialog.ToggleAnalytics),
            (nameof(GDPR_Manager.ToggleAdverts), dialog.ToggleAdverts), (nameof(GDPR_Manager.UserAccepts), dialog.UserAccepts),
            (nameof(GDPR_Manager.UserBackFromSettings), dialog.UserBackFromSettings));
        dialog.screen4 = Screen(root, 4, (nameof(GDPR_Manager.UserUnderStands), dialog.UserUnderStands),
            (nameof(GDPR_Manager.UserBackToSettings), dialog.UserBackToSettings));
        dialog.screen5 = Screen(root, 5);
        for (int i = 1; i < root.Children.Count; i++) root.Children[i].SetActive(false);
        root.SetActive(false);
        return root;
    }

    private static SceneObject Screen(SceneObject root, int number, params (string Name, Action Press)[] buttons)
    {
        var screen = Stretched(root, "ConsentScreen" + number);
        foreach (var (name, press) in buttons)
        {
            var button = screen.AddChild(name);
            button.AddComponent<RectTransform>();
            button.AddComponent<UiImage>();
            button.AddComponent<UiButton>().Clicked += press;
        }
        return screen;
    }

    private static SceneObject Stretched(SceneObject parent, string name)
    {
        var obj = parent.AddChild(name);
        obj.AddComponent<RectTransform>().Stretch();
        return obj;
    }
}
