/*
 * Fills a row from an objective: the name through the objective's own dictionary in the user's
 * language, the reward in the current culture's number format, and the picture by download.
 */
using System.Globalization;

namespace Vornik.Game.Frontend;

/// <summary>One objective in a contract's details.</summary>
public class MissionObjectiveListItem : PictureRow
{
    public void loadInformation(MissionObjective missionObjective, GameUser currentUser)
    {
        string title = missionObjective.dictionary.TextOf(missionObjective.name, currentUser.language);
        Write("TitleImage/Title", $"<b>{title}</b>");
        Write("Descripption", missionObjective.reward.ToString(CultureInfo.CurrentCulture));
        Run(DownloadImage(missionObjective.imageUrl));
    }
}
