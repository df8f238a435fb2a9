/*
 * Builds the consent question and the thanks that can follow it, both under one object that
 * carries the GDPRmanager. The manager is made first, because the dialogs are its children and the
 * question's buttons call its methods. Both panels are stored in its fields.
 */
namespace Vexmarch.Content;

/// <summary>The question about personal data, and the thanks for a yes.</summary>
public static class ConsentScreens
{
    public static void Build(SceneEntity parent)
    {
        var consent = parent.AddBox("Consent").SceneObject.Add<GDPRmanager>();

        var question = Dialog.Add(consent, "ConsentQuestion", OfferTexts.ConsentTitle, 960, 400, Icons.Shield);
        consent.GDPRconsentMain = question.AsPopUp(new UISingleScreenBase());
        question.AddMessage(OfferTexts.ConsentQuestion);
        question.Actions.AddButton("PrivacyPolicy", OfferTexts.Policy, ButtonStyle.Quiet, consent.ShowPrivacyPolicy).Width(320);
        // Both answers have the same default style and width, so neither stands out; only the
        // policy button is quieter.
        question.Actions.AddButton("DeclineConsent", OfferTexts.Decline, onClick: consent.GDPRdeclined).Width(240);
        question.Actions.AddButton("GiveConsent", OfferTexts.Allow, onClick: consent.GDPRaccepted).Width(240);

        var thanks = Dialog.Add(consent, "ConsentThanks", OfferTexts.ConsentTitle, 720, 300, Icons.Check);
        consent.GDPRconsentYes = thanks.AsPopUp(new UISingleScreenBase());
        // SaveStateText receives two wordings for this label, one for when progress is being saved
        // and one for when it is not.
        thanks.Root.SceneObject.Add(new SaveStateText
        {
            label = thanks.AddMessage(OfferTexts.ConsentThanks), whenSaving = OfferTexts.ConsentThanks.Text,
            whenNotSaving = OfferTexts.ConsentUnsaved.Text,
        });
        thanks.Actions.AddButton("ConsentThanksOk", CommonTexts.Ok, ButtonStyle.Primary, consent.GDPRconsentYes.DeactivateScreen)
            .Width(240);
    }
}
