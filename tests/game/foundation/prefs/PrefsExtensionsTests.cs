/*
 * Checks typed values kept in string and integer preferences: what is written, what is read back,
 * and what happens to damaged or missing entries. The tests share one key within a run scope, and
 * the constructor collects log messages so that silence on good data and reports on bad data can
 * both be checked.
 */
using static PrefsExtensions;

namespace Vorn.Tests;

public sealed class PrefsExtensionsTests : IDisposable
{
    private const string Key = "key";

    private readonly RunScope _run = new();
    private readonly List<string> _log = [];

    public PrefsExtensionsTests() => Log.Written += entry => _log.Add(entry.Message);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Arrays_keep_their_stored_form_and_read_back()
    {
        // The stored text is compared literally, so a change of format fails here even when setter
        // and getter still agree with each other.
        RoundTrip(SetFloatArray, GetFloatArray, [1f], "AAAAgD8=");
        RoundTrip(SetFloatArray, GetFloatArray, Array.Empty<float>(), "AA==");
        RoundTrip(SetIntArray, GetIntArray, [-2], "Af7///8=");
        RoundTrip(SetVector2Array, GetVector2Array, [Vector2.UnitX], "BAAAgD8AAAAA");
        RoundTrip(SetVector3Array, GetVector3Array, [Vector3.UnitZ], "BQAAAAAAAAAAAACAPw==");
        RoundTrip(SetQuaternionArray, GetQuaternionArray, [Quaternion.Identity], "BgAAAAAAAAAAAAAAAAAAgD8=");
        RoundTrip(SetColorArray, GetColorArray, [new Color(1, 0, 0, 2)], "BwAAgD8AAAAAAAAAAAAAAEA=");
        RoundTrip(SetBoolArray, GetBoolArray, [true, false, true], "AgMAAAAF");
        // Nine flags with only the last one true: losing whatever follows the first eight would
        // show.
        RoundTrip(SetBoolArray, GetBoolArray, [.. new bool[8], true], "AgkAAAAAAQ==");
        // Elements run together after the first bar, so "a|" and "c" become "a|c" and a bar inside
        // an element survives.
        RoundTrip<string>(SetStringArray, GetStringArray, ["a|", "c"], "AwIB|a|c");
        RoundTrip<string>(SetStringArray, GetStringArray, [], "Aw==|");
        Assert.Empty(_log);
    }

    /// <summary>
    /// Some rows are valid texts of another type: "AA==" is the empty float array from the round
    /// trips, so it is reported as a wrong type, not as corrupt. "AwIB|ab" has the head written for
    /// three characters but only two follow.
    /// </summary>
    [Theory]
    [InlineData("vector", "", "[PrefsExtensions] Corrupt preference file for key")]
    [InlineData("vector", "not base64!", "[PrefsExtensions] Corrupt preference file for key")]
    [InlineData("vector", "AAAAgD8=", "[PrefsExtensions] Corrupt preference file for key")]
    [InlineData("vector", "AA==", "[PrefsExtensions] key is not a Vector3 array")]
    [InlineData("bool", "Ag==", "Corrupt preference file for key")]
    [InlineData("bool", "Av////8=", "Corrupt preference file for key")]
    [InlineData("bool", "Av///38=", "Corrupt preference file for key")]
    [InlineData("bool", "AAAAgD8=", "key is not a boolean array")]
    [InlineData("string", "AwIBabc", "Corrupt preference file for key")]
    [InlineData("string", "AwIB|ab", "Corrupt preference file for key")]
    [InlineData("string", "AA==|", "key is not a string array")]
    [InlineData("date", "yesterday", null)]
    [InlineData("date", "9223372036854775807", null)]
    public void A_damaged_value_is_reported_reads_as_empty_and_goes_so_that_the_player_is_told(
        string kind, string stored, string? message)
    {
        StoredSettings.SetString(Key, stored);

        // A date has no empty form, so the zero date is turned into an empty array to let one
        // assertion serve all kinds.
        Array read = kind switch
        {
            "vector" => GetVector3Array(Key),
            "bool" => GetBoolArray(Key),
            "date" => GetDateTime(Key) == default ? Array.Empty<int>() : new[] { 1 },
            _ => GetStringArray(Key),
        };

        Assert.Empty(read);
        // Arrays log their own message and then the general one; dates log only the general one.
        Assert.Equal(message is null ? 1 : 2, _log.Count);
        if (message is not null)
            Assert.Equal(message, _log[0]);
        Assert.EndsWith("'key' is stored in '' as nothing that the game can read: it goes, and the player is told.", _log[^1]);
        Assert.False(StoredSettings.HasKey(Key));
    }

    [Fact]
    public void A_refused_string_array_leaves_the_stored_one()
    {
        string[] longest = [new('x', 255)];
        Assert.True(SetStringArray(Key, longest));

        // 255 characters is the longest element accepted. One bad element refuses the whole array
        // before anything is written, so the earlier value stays.
        Assert.False(SetStringArray(Key, ["a", new('x', 256)]));
        Assert.False(SetStringArray(Key, ["a", null]));

        Assert.Equal(longest, GetStringArray(Key));
    }

    /// <summary>
    /// uint.MaxValue has 32 set low bits, stored as -1 with a high part of 0. Joining them must not
    /// extend the sign of the low part, or the result would be -1.
    /// </summary>
    [Theory]
    [InlineData(uint.MaxValue, -1, 0)]
    [InlineData(-2, -2, -1)]
    public void A_long_is_two_ints(long value, int low, int high)
    {
        Assert.Equal(value, GetLong(Key, value));

        SetLong(Key, value);

        Assert.Equal((low, high), (StoredSettings.GetInt("key_lowBits"), StoredSettings.GetInt("key_highBits")));
        Assert.Equal(value, GetLong(Key, 5));
    }

    [Fact]
    public void A_date_keeps_its_kind_in_any_locale_and_a_damaged_one_is_the_zero_date()
    {
        // The pattern below demands a plain minus and ASCII digits, whatever signs, digits or
        // calendar this culture uses.
        CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
        var date = new DateTime(2030, 5, 6, 7, 8, 9, DateTimeKind.Local);
        Assert.Equal(date, GetDateTime(Key, date));

        SetDateTime(Key, date);
        Assert.Matches("^-[0-9]+$", StoredSettings.GetString(Key));
        Assert.Equal((date, DateTimeKind.Local), (GetDateTime(Key), GetDateTime(Key).Kind));

        foreach (var damaged in new[] { "soon", "4611686018427387903" })
        {
            StoredSettings.SetString(Key, damaged);
            // A damaged date gives the zero date even though a default is passed; that default is
            // for a missing key.
            Assert.Equal(default, GetDateTime(Key, date));
        }
    }

    [Fact]
    public void Defaults_apply_only_to_missing_keys()
    {
        Assert.True(GetBool(Key, true));
        Assert.Equal(Color.White, GetColor(Key, Color.White));
        Assert.Equal([4, 4], GetIntArray(Key, 4, 2));

        SetVector3(Key, new(1, 2, 3));

        // Three stored components are enough for a Vector2, which takes the first two. They are
        // too few for a colour, which then reads as Clear and not as the White passed in.
        Assert.Equal(new Vector2(1, 2), GetVector2(Key, Vector2.One));
        Assert.Equal(Color.Clear, GetColor(Key, Color.White));
        Assert.Equal(Quaternion.Identity, GetQuaternion(Key));
    }

    private static void RoundTrip<T>(Func<string, T[], bool> set, Func<string, T[]> get, T[] array, string stored)
    {
        Assert.True(set(Key, array));
        Assert.Equal(stored, StoredSettings.GetString(Key));
        Assert.Equal(array, get(Key));
    }
}
