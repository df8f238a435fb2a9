namespace Vexmarch.Game;

/// <summary>Translates into the system's language: laid-out texts by their object's name, and texts made in code by key.</summary>
public static class LocalisationManager
{
    public const string TranslatableTag = "TranslatableText";

    /// <summary>Translates every active text of the scene.</summary>
    public static void Initialise() => Translate(Scenes.FindAll<Label>());

    /// <summary>Translates every text under an object, inactive ones included.</summary>
    public static void Initialise(SceneObject parent) => Translate(parent.GetAllInChildren<Label>(includeInactive: true));

    /// <summary>Empty for a key that has no text.</summary>
    public static string Translate(string key)
    {
        FollowSystemLanguage();
        return Localisation.Find(key) ?? "";
    }

    static void Translate(Label[] labels)
    {
        FollowSystemLanguage();
        foreach (var label in labels)
        {
            if (label.SceneObject.Tag == TranslatableTag) label.Text = Localisation.Find(label.SceneObject.Name) ?? label.Text;
        }
    }

    static void FollowSystemLanguage() => Localisation.SetLanguage(LanguageHelper.Get2LetterISOCodeFromSystemLanguage());
}
