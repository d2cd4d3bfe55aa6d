/*
 * Switches between three child panels: the question, the second question after a refusal, and the
 * agreement's text. OnWake scales the first two and fills in the company's details; from then on
 * OnButton drives everything by button name. Acceptance is stored and releases the actions waiting
 * in KvUtils, whereas a panel opened from the widget goes straight to the text and just closes.
 */
namespace PebbleDash.Ads;

/// <summary>
/// Asks the player to accept the privacy agreement. A first refusal asks again; a second leaves the game.
/// </summary>
public sealed partial class PrivacyPanel : AdButtons
{
    public const string Accept = "BtnOK";
    public const string Refuse = "BtnCancel";
    public const string Read = "linkDesc";
    public const string StopReading = "BtnCloseContent";

    const float LandscapeShare = 0.75f;
    const float NarrowScreenBoost = 0.2f;

    /// <summary>The panel is open to be read, and asks nothing. Set it before the panel joins a scene.</summary>
    public bool isWidgetClick;

    SceneObject MainPanel => Owner.Child("MainPanel");

    SceneObject CheckPanel => Owner.Child("CheckPanel");

    SceneObject ContentPanel => Owner.Child("ContentPanel");

    protected override void OnWake()
    {
        // In portrait a ratio of 0.7 becomes 0.9, while 1 or more stays as it is. In landscape 1
        // becomes 0.75.
        var ratio = KvUtils.WidthRatio;
        if (KvUtils.IsLandscape)
            ratio *= LandscapeShare;
        else if (ratio < 1)
            ratio += NarrowScreenBoost;
        MainPanel.LocalScale = CheckPanel.LocalScale = new Vector3(ratio);

        // Must come before showContentPanel, which takes the page count and path from it and
        // starts the downloads only once.
        ChoosePages();
        var (subject, email) = ReadCompany();
        ContentPanel.Get<Text>("SubjectView/subject").Value = subject;
        ContentPanel.Get<Text>("SubjectView/email").Value = email;
        if (isWidgetClick)
            showContentPanel();
    }

    protected override void OnButton(string name)
    {
        KvUtils.showLog($"PrivacyPanel btnName >>>{name}");
        switch (name)
        {
            case Accept:
                Owner.Destroy();
                // Stored before the waiting actions run, so that one which asks for the panel
                // again finds the agreement accepted.
                KVLocalStorage.setIntItem(KvConstant.ST_KEY_PRIVACY_PANEL, 1);
                KvUtils.emitPrivacyEvent();
                break;
            case Read:
                showContentPanel();
                break;
            case StopReading when isWidgetClick:
                Owner.Destroy();
                break;
            // Returns to the first question even if the second was showing, so the next refusal
            // counts as a first one again.
            case StopReading:
                ShowOnly(MainPanel);
                break;
            // The visible CheckPanel is the only record of an earlier refusal.
            case Refuse when CheckPanel.Active:
                KvUtils.exitGame();
                break;
            case Refuse:
                ShowOnly(CheckPanel);
                break;
        }
    }

    void ShowOnly(SceneObject shown)
    {
        foreach (var panel in new[] { MainPanel, CheckPanel, ContentPanel })
            panel.Active = panel == shown;
    }

    /// <summary>
    /// Without a company entry in the configuration both texts come from the settings, and the
    /// contact gets its label here. A configured contact is shown exactly as received.
    /// </summary>
    static (string Subject, string Email) ReadCompany()
    {
        if (!KvUtils.checkConfigHashKey("company"))
        {
            KvUtils.showLog("KvUtils.checkConfigHashKey(company) == false");
            return (
                KvSettings.Text(KvSettings.CompanySubject),
                $"联系邮箱：{KvSettings.Text(KvSettings.ContactAddress)}"
            );
        }
        var company = KvUtils.getConfigJsonArryValue("company");
        var (subject, contact) = (company.Member("subject").TextForm(), company.Member("contact").TextForm());
        KvUtils.showLog("KvUtils.checkConfigHashKey(company) == true");
        KvUtils.showLog($"subject subject{subject}");
        KvUtils.showLog($"subject contact{contact}");
        return ($"{subject} 生效时间: 2021/11/1", contact);
    }
}
