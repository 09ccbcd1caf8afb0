/*
 * Turns a SaveState into indented XML by appending characters to one growing buffer. TryWrite
 * starts from length zero, writes the header and then the elements in the order of the record's
 * fields, handing the skin list to Skins. The small element writers build on Open, Close, Indent
 * and Append, and room is reserved before characters go in at the current length. Text is a view
 * of that same buffer, so it must be used before the next TryWrite, and one instance can serve
 * only one write at a time.
 */
using System.Globalization;

namespace CandyBlades.Persistence;

/// <summary>
/// Writes the save record as the exact XML text <see cref="Helper.Serialize{T}"/> gives, into a
/// buffer kept from one save to the next, so storing the record builds no serializer objects.
/// Texts that need more than the three markup escapes (line breaks, control or surrogate
/// characters) and empty skin entries are left to the general serializer: <see cref="TryWrite"/>
/// then answers false.
/// </summary>
internal sealed class SaveRecordXml
{
    /// <summary>
    /// Ends without a line break because each element begins with its own, written by Indent or as
    /// part of the literal text.
    /// </summary>
    private const string Head =
        "<?xml version=\"1.0\" encoding=\"utf-16\"?>\n" +
        "<SaveState xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\">";

    /// <summary>
    /// Grows when a record needs more room and is never shrunk, so later saves reuse the larger
    /// array.
    /// </summary>
    private char[] buffer = new char[8192];
    private int length;

    /// <summary>The text written by the last successful <see cref="TryWrite"/>.</summary>
    public ReadOnlySpan<char> Text => buffer.AsSpan(0, length);

    /// <summary>
    /// The calls below follow the field order of SaveState. A field added there needs its call at
    /// the matching place here, or its value is missing from the stored text.
    /// </summary>
    public bool TryWrite(SaveState s)
    {
        length = 0;
        // Checked before anything is written. A null list is refused rather than treated as empty,
        // since an empty list has an element of its own in Skins.
        if (!IsPlain(s.equippedSkinName) || s.skinsStatus is null)
        {
            return false;
        }
        Append(Head);
        Int("bestKill", s.bestKill);
        Int("bestScore", s.bestScore);
        Int("bestSurviveTime", s.bestSurviveTime);
        Int("lastKill", s.lastKill);
        Int("lastScore", s.lastScore);
        Int("lastSurviveTime", s.lastSurviveTime);
        Int("totalKillCount", s.totalKillCount);
        Int("socialButtonNextId", s.socialButtonNextId);
        Int("slimeKillProgressCount", s.slimeKillProgressCount);
        Int("collectPieceProgressCount", s.collectPieceProgressCount);
        Int("hitDummyProgressCount", s.hitDummyProgressCount);
        Int("bestSlimeKillCount", s.bestSlimeKillCount);
        Int("bestCollectPieceCount", s.bestCollectPieceCount);
        Int("bestHitDummyCount", s.bestHitDummyCount);
        Int("gameMode", s.gameMode);
        Int("bestFlagHoldTime", s.bestFlagHoldTime);
        Int("lastFlagHoldTime", s.lastFlagHoldTime);
        Int("bestKillFlag", s.bestKillFlag);
        Int("bestScoreFlag", s.bestScoreFlag);
        Int("bestSurviveTimeFlag", s.bestSurviveTimeFlag);
        Int("lastKillFlag", s.lastKillFlag);
        Int("lastScoreFlag", s.lastScoreFlag);
        Int("lastSurviveTimeFlag", s.lastSurviveTimeFlag);
        Int("bestKillTeam", s.bestKillTeam);
        Int("bestScoreTeam", s.bestScoreTeam);
        Int("bestSurviveTimeTeam", s.bestSurviveTimeTeam);
        Int("lastKillTeam", s.lastKillTeam);
        Int("lastScoreTeam", s.lastScoreTeam);
        Int("lastSurviveTimeTeam", s.lastSurviveTimeTeam);
        Int("bestKillClassic", s.bestKillClassic);
        Int("bestScoreClassic", s.bestScoreClassic);
        Int("bestSurviveTimeClassic", s.bestSurviveTimeClassic);
        Int("lastKillClassic", s.lastKillClassic);
        Int("lastScoreClassic", s.lastScoreClassic);
        Int("lastSurviveTimeClassic", s.lastSurviveTimeClassic);
        Int("collectCandyProgressCount", s.collectCandyProgressCount);
        Int("bestCollectCandyCount", s.bestCollectCandyCount);
        Int("christmasDummyKillProgressCount", s.christmasDummyKillProgressCount);
        Int("bestChristmasDummyKillCount", s.bestChristmasDummyKillCount);
        Int("hitChristmasDummyProgressCount", s.hitChristmasDummyProgressCount);
        Int("bestHitChristmasDummyCount", s.bestHitChristmasDummyCount);
        Float("teamModeMaxPercentage", s.teamModeMaxPercentage);
        Bool("isFirstPlay", s.isFirstPlay);
        Bool("hasTwoKill", s.hasTwoKill);
        Bool("hasThreeKill", s.hasThreeKill);
        Bool("hasFourKill", s.hasFourKill);
        Bool("hasFiveKill", s.hasFiveKill);
        Bool("hasSixKill", s.hasSixKill);
        Bool("hasSevenKill", s.hasSevenKill);
        Bool("hasEightKill", s.hasEightKill);
        Bool("hasNineKill", s.hasNineKill);
        Bool("hasTenKill", s.hasTenKill);
        // Skins can fail after some entries are already in the buffer; setting the length back to
        // zero leaves Text empty instead of cut off halfway.
        if (!Skins(s.skinsStatus))
        {
            length = 0;
            return false;
        }
        // A null name leaves the element out, while an empty one gives a self-closing element, so
        // the two stay distinct in the stored text.
        if (s.equippedSkinName is not null)
        {
            TextElement(1, "equippedSkinName", s.equippedSkinName);
        }
        Int("defaultSkinColorId", s.defaultSkinColorId);
        Int("rewardedCount", s.rewardedCount);
        Int("interstitialCount", s.interstitialCount);
        Append("\n</SaveState>");
        return true;
    }

    /// <summary>
    /// On false the buffer holds a partly written list, which the caller has to discard.
    /// </summary>
    private bool Skins(List<SaveState.SkinStatus> skins)
    {
        if (skins.Count == 0)
        {
            Append("\n  <skinsStatus />");
            return true;
        }
        Append("\n  <skinsStatus>");
        for (int i = 0; i < skins.Count; i++)
        {
            SaveState.SkinStatus? skin = skins[i];
            // A skin without a name counts as plain: its entry is still written, with only the
            // lock element in it.
            if (skin is null || !IsPlain(skin.name))
            {
                return false;
            }
            Append("\n    <SkinStatus>");
            if (skin.name is not null)
            {
                TextElement(3, "name", skin.name);
            }
            Open(3, "isLocked");
            Append(skin.isLocked ? "true" : "false");
            Close("isLocked");
            Append("\n    </SkinStatus>");
        }
        Append("\n  </skinsStatus>");
        return true;
    }

    /// <summary>True for null or for text the XML writer would copy with only &amp;, &lt; and &gt; escaped.</summary>
    private static bool IsPlain(string? text)
    {
        if (text is null)
        {
            return true;
        }
        foreach (char c in text)
        {
            // Rejects everything below the space, including tab and both line break characters,
            // either half of a surrogate pair, and the last two code units, U+FFFE and U+FFFF. A
            // name with an accent or an ampersand passes; one with an emoji does not.
            if (c < ' ' || char.IsSurrogate(c) || c >= '\uFFFE')
            {
                return false;
            }
        }
        return true;
    }

    private void Int(string name, int value)
    {
        Open(1, name);
        // The longest int, -2147483648, takes 11 characters, so the formatting always fits and its
        // result need not be checked.
        Reserve(11);
        value.TryFormat(buffer.AsSpan(length), out int written, default, CultureInfo.InvariantCulture);
        length += written;
        Close(name);
    }

    private void Float(string name, float value)
    {
        Open(1, name);
        // The special values are spelled as XML Schema has them; .NET's own text for the
        // infinities differs.
        if (float.IsNaN(value))
        {
            Append("NaN");
        }
        else if (float.IsPositiveInfinity(value))
        {
            Append("INF");
        }
        else if (float.IsNegativeInfinity(value))
        {
            Append("-INF");
        }
        else
        {
            // Far more than a float's round-trip text needs: -1.1754944E-38 has 14 characters. The
            // invariant culture keeps the decimal point from turning into a comma.
            Reserve(32);
            value.TryFormat(buffer.AsSpan(length), out int written, "R", CultureInfo.InvariantCulture);
            length += written;
        }
        Close(name);
    }

    private void Bool(string name, bool value)
    {
        Open(1, name);
        Append(value ? "true" : "false");
        Close(name);
    }

    /// <summary>
    /// Escapes only the three markup characters, so the value must have passed IsPlain first.
    /// Quotes are copied unchanged, as they need no escaping in element content.
    /// </summary>
    private void TextElement(int depth, string name, string value)
    {
        if (value.Length == 0)
        {
            Indent(depth);
            Append("<");
            Append(name);
            Append(" />");
            return;
        }
        Open(depth, name);
        foreach (char c in value)
        {
            switch (c)
            {
                case '&': Append("&amp;"); break;
                case '<': Append("&lt;"); break;
                case '>': Append("&gt;"); break;
                default:
                    Reserve(1);
                    buffer[length++] = c;
                    break;
            }
        }
        Close(name);
    }

    private void Open(int depth, string name)
    {
        Indent(depth);
        Append("<");
        Append(name);
        Append(">");
    }

    private void Close(string name)
    {
        Append("</");
        Append(name);
        Append(">");
    }

    /// <summary>
    /// Writes a line break and two spaces per level: depth 3 reserves and fills 7 characters.
    /// </summary>
    private void Indent(int depth)
    {
        Reserve(1 + 2 * depth);
        buffer[length++] = '\n';
        for (int i = 0; i < 2 * depth; i++)
        {
            buffer[length++] = ' ';
        }
    }

    private void Append(string text)
    {
        // Must come before the span is taken, because it may replace the array.
        Reserve(text.Length);
        text.CopyTo(buffer.AsSpan(length));
        length += text.Length;
    }

    /// <summary>
    /// Makes room without moving the length. At least doubling keeps repeated growth rare: with
    /// 8190 of 8192 characters used, 10 more need 8200, so the array becomes 16384; a single larger
    /// need is met exactly.
    /// </summary>
    private void Reserve(int more)
    {
        if (length + more > buffer.Length)
        {
            Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + more));
        }
    }
}
