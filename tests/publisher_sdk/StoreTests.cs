/*
 * Checks the SDK's key-value store, the Pool, and the player and device values kept in it. Values
 * change in memory and reach the file at a stop, at a quit or through SaveData, each as a JSON
 * text of its own inside one object. Tests write or block that file, launch again and compare what
 * is read back.
 */
using Pelmar;

namespace Brimlow.Tests;

public sealed class StoreTests : SdkTest
{
    [Fact]
    public void The_file_is_written_at_a_stop_as_an_object_of_JSON_texts()
    {
        Host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), "East", "East"));
        Launch();
        Assert.False(File.Exists(StorePath));

        Host.Run.SetPaused(true);
        string[] keys = ["FIRST_DATE", "CREATE_DATE", "Session_Count", "PDeviceInfoRepo_Device_Id"];
        // Text values carry their own quotes, since each value is itself JSON. The first two are
        // the same moment, 10:00 UTC, once as local time with its offset and once in milliseconds.
        Assert.Equal(
            ["\"2026-03-02 17:00:00+07:00\"", "1772445600000", "1", $"\"{App.DeviceId}\""],
            keys.Select(key => (string)StoreFile[key]!));

        Launch();
        // The count goes on from the stored 1, and both classes must report the same session.
        Assert.Equal((2, 2), (PPlayerInfoRepo.SessionId, PlayerParams.SessionId));
    }

    /// <summary>
    /// Broken JSON, a value of the wrong type and a number too large for an int all give the
    /// default of 0. In the last case the unreadable neighbours must not cost the good "n" its 7.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("{\"n\":\"7", 0)]
    [InlineData("""{"n":"\"abc\""}""", 0)]
    [InlineData("""{"n":"99999999999999999999"}""", 0)]
    [InlineData("""{"n":"7","gone":null,"FIRST_DATE":"\"soon\"","Request_Queue":"[null,{}]","PELMAR_CONFIG_VER_2_":"3"}""", 7)]
    public void What_cannot_be_read_counts_as_absent(string file, int expected)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        File.WriteAllText(StorePath, file);
        Launch();
        Assert.Equal(expected, Pool.GetOrSet("n", 0));

        Host.Quit();
        // GetOrSet stored the default where it found nothing usable, so the file now holds that 0.
        Assert.Equal($"{expected}", (string?)StoreFile["n"]);
        Assert.DoesNotContain("gone", Keys(StoreFile));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_last_file_whole_and_is_made_up_at_the_next_stop()
    {
        Launch();
        Pool.Save("n", 1);
        Pool.SaveData();
        Pool.Save("n", 2);
        Host.Disk.Refuse(Path.GetFileName(StorePath));
        Pool.SaveData();
        // The refused write leaves the older 1 on disk, while the 2 lives on in memory until the
        // quit writes it.
        Assert.Equal("1", (string?)StoreFile["n"]);

        Host.Disk.Free(Path.GetFileName(StorePath));
        Host.Quit();
        Assert.Equal("2", (string?)StoreFile["n"]);
    }

    [Fact]
    public void A_computation_may_use_its_own_key_and_removes_it_by_giving_null()
    {
        Host.Start();
        Assert.Equal(0, Pool.ComputeIfPresent<int>("n", n => n + 1));
        Assert.False(Pool.HasKey("n"));

        // The computation calls the store again for its own key: it sets 5, reads it back and
        // gives 6. The store must allow this without blocking itself.
        Assert.Equal(6, Pool.Compute<int>("n", (_, _) => Pool.GetOrSet("n", 5) + 1));
        Assert.Equal(6, Pool.ComputeIfAbsent("n", () => 9));
        // The nullable type lets the computation return null, which removes the key.
        Pool.ComputeIfPresent<int?>("n", _ => null);
        Assert.False(Pool.HasKey("n"));
    }

    /// <summary>
    /// The secure id comes first, then the advertising id if the former is UNKNOWN, and with
    /// neither an id of 40 hex digits is made.
    /// </summary>
    [Theory]
    [InlineData("secure", "ad", "^secure$", "ad")]
    [InlineData("UNKNOWN", "ad", "^ad$", "ad")]
    [InlineData("", null, "^[0-9a-f]{40}$", "")]
    public void The_device_id_is_the_first_usable_one_and_both_ids_outlast_the_bridge(
        string secureId, string? advertisingId, string deviceId, string recorded)
    {
        // The second bridge offers another id and no advertising id, yet the values of the first
        // launch must hold.
        foreach (var bridge in (Bridge[])[new(secureId, advertisingId), new("another", null)])
        {
            Launch(new PelmarModule { Bridge = bridge });
            Assert.Matches(deviceId, PDeviceInfoRepo.DeviceId);
            Assert.Equal(recorded, new PRetentionLog().advertisingId);
        }

        // The id is in the very first request only if its module ran before the fetch.
        Assert.Equal(advertisingId is not null, Server.Received(ConfigPath)[0].Body.EndsWith("\"advertisingId\":\"ad\"}}"));
    }

    [Fact]
    public void A_referrer_error_is_logged_and_passed_on()
    {
        Host.Start(new PelmarModule { Bridge = new Bridge("id", null) });
        var failures = new List<string>();
        // An answer with an error must not reach the success callback, so that one fails the test.
        AndroidReferrer.GetInstallReferrer(Assert.Fail, failures.Add);

        Assert.Equal(["Unknown"], failures);
        Assert.Equal(["Error occurred!", "Response code: 2"], Host.TakeErrors());
    }

    sealed class Bridge(string secureId, string? advertisingId) : IDeviceBridge
    {
        public string GetSecureId() => secureId;

        public string GetAdvertisingId() => advertisingId ?? throw new NotSupportedException();

        public void GetInstallReferrer(Action<ReferrerAnswer> answer) => answer(new ReferrerAnswer(ErrorCode: 2));
    }
}
