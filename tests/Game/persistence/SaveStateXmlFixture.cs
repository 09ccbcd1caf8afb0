/*
 * Keeps the expected text as a constant instead of computing it, so a test can compare serializer
 * output with it character by character. Renaming, adding or moving a field of SaveState, or
 * changing a default, makes the two differ until the constant is edited to match.
 */
namespace CandyBlades.Tests.Game.Persistence;

/// <summary>The exact stored XML of a fresh record: declaration, namespaces, element order, indents.</summary>
internal static class SaveStateXmlFixture
{
    /// <summary>
    /// The raw literal drops the indent of its closing quotes from each line, so the text starts at
    /// "&lt;?xml" and ends at "&lt;/SaveState&gt;" with no line break after it; the two spaces
    /// before the elements stay. Its line breaks are those of the source file, so converting the
    /// file's line endings changes the value. The one flag that starts as true is isFirstPlay. The
    /// empty skin list is written as a self-closed element, and equippedSkinName has no element
    /// because XmlSerializer leaves out null strings.
    /// </summary>
    public const string DefaultRecord = """
        <?xml version="1.0" encoding="utf-16"?>
        <SaveState xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance" xmlns:xsd="http://www.w3.org/2001/XMLSchema">
          <bestKill>0</bestKill>
          <bestScore>0</bestScore>
          <bestSurviveTime>0</bestSurviveTime>
          <lastKill>0</lastKill>
          <lastScore>0</lastScore>
          <lastSurviveTime>0</lastSurviveTime>
          <totalKillCount>0</totalKillCount>
          <socialButtonNextId>0</socialButtonNextId>
          <slimeKillProgressCount>0</slimeKillProgressCount>
          <collectPieceProgressCount>0</collectPieceProgressCount>
          <hitDummyProgressCount>0</hitDummyProgressCount>
          <bestSlimeKillCount>0</bestSlimeKillCount>
          <bestCollectPieceCount>0</bestCollectPieceCount>
          <bestHitDummyCount>0</bestHitDummyCount>
          <gameMode>0</gameMode>
          <bestFlagHoldTime>0</bestFlagHoldTime>
          <lastFlagHoldTime>0</lastFlagHoldTime>
          <bestKillFlag>0</bestKillFlag>
          <bestScoreFlag>0</bestScoreFlag>
          <bestSurviveTimeFlag>0</bestSurviveTimeFlag>
          <lastKillFlag>0</lastKillFlag>
          <lastScoreFlag>0</lastScoreFlag>
          <lastSurviveTimeFlag>0</lastSurviveTimeFlag>
          <bestKillTeam>0</bestKillTeam>
          <bestScoreTeam>0</bestScoreTeam>
          <bestSurviveTimeTeam>0</bestSurviveTimeTeam>
          <lastKillTeam>0</lastKillTeam>
          <lastScoreTeam>0</lastScoreTeam>
          <lastSurviveTimeTeam>0</lastSurviveTimeTeam>
          <bestKillClassic>0</bestKillClassic>
          <bestScoreClassic>0</bestScoreClassic>
          <bestSurviveTimeClassic>0</bestSurviveTimeClassic>
          <lastKillClassic>0</lastKillClassic>
          <lastScoreClassic>0</lastScoreClassic>
          <lastSurviveTimeClassic>0</lastSurviveTimeClassic>
          <collectCandyProgressCount>0</collectCandyProgressCount>
          <bestCollectCandyCount>0</bestCollectCandyCount>
          <christmasDummyKillProgressCount>0</christmasDummyKillProgressCount>
          <bestChristmasDummyKillCount>0</bestChristmasDummyKillCount>
          <hitChristmasDummyProgressCount>0</hitChristmasDummyProgressCount>
          <bestHitChristmasDummyCount>0</bestHitChristmasDummyCount>
          <teamModeMaxPercentage>0</teamModeMaxPercentage>
          <isFirstPlay>true</isFirstPlay>
          <hasTwoKill>false</hasTwoKill>
          <hasThreeKill>false</hasThreeKill>
          <hasFourKill>false</hasFourKill>
          <hasFiveKill>false</hasFiveKill>
          <hasSixKill>false</hasSixKill>
          <hasSevenKill>false</hasSevenKill>
          <hasEightKill>false</hasEightKill>
          <hasNineKill>false</hasNineKill>
          <hasTenKill>false</hasTenKill>
          <skinsStatus />
          <defaultSkinColorId>0</defaultSkinColorId>
          <rewardedCount>0</rewardedCount>
          <interstitialCount>0</interstitialCount>
        </SaveState>
        """;
}
