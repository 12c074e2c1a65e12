/*
 * Checks how a refused save is explained to the player: the cause that CauseOf reads from an
 * exception, and the popup that follows. The theory gets its exceptions from Failure, chosen by
 * the description in its data. The other two tests run a game through Player, make the profile
 * file unusable on disk and read the popup's texts. Both also take the errors that they provoke.
 */
namespace Brimlow.Tests;

public sealed class SaveNoticeTests : IDisposable
{
    readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Each description must match a case of Failure word for word, as an unknown one ends in an
    /// InvalidOperationException there.
    /// </summary>
    [Theory]
    [InlineData("a full disk", SaveRefusalCause.NoSpace)]
    [InlineData("a full disk on Windows", SaveRefusalCause.NoSpace)]
    [InlineData("a full disk on Windows, by its handle", SaveRefusalCause.NoSpace)]
    [InlineData("a folder that cannot be written in", SaveRefusalCause.NoPermission)]
    [InlineData("a read-only disk", SaveRefusalCause.NoPermission)]
    [InlineData("a write-protected disk on Windows", SaveRefusalCause.NoPermission)]
    [InlineData("a file where a folder should be", SaveRefusalCause.DiskError)]
    [InlineData("a failing disk", SaveRefusalCause.DiskError)]
    [InlineData("a profile that could not be read", SaveRefusalCause.Unreadable)]
    public void The_cause_of_a_refusal_is_told_from_the_system_error(string refusal, SaveRefusalCause cause) =>
        Assert.Equal(cause, SaveNotice.CauseOf(Failure(refusal)));

    [Fact]
    public void A_profile_that_cannot_be_read_at_start_is_told_of_once_with_its_folder_and_no_toast()
    {
        File.WriteAllText(_player.ProfilePath, """{"Coin":5000,"Exp":9000}""");
        _player.Prefs[TutorialCtrl.TUTORIAL_KEY] = 1;
        // The JSON is sound; it is the exclusive handle that makes the read fail. It is closed
        // once Boot returns, so it cannot be what stops a later write.
        using (File.Open(_player.ProfilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None)) _player.Boot();
        Assert.Contains(_player.TakeErrors(), error => error.EndsWith("could not be read, so nothing is saved until the next start."));

        _player.WaitFor("SaveRefusedPopup/Advice");
        Assert.Equal(App.Strings["Save.unreadable"], _player.Read("SaveRefusedPopup/Advice"));
        Assert.Equal(_player.DataFolder, _player.Read("SaveRefusedPopup/Folder"));
        _player.Dismiss("SaveRefusedPopup", "OkBtn");

        // Gives the game something to save. In the six seconds that follow neither popup nor toast
        // may show, and the file must keep its 5000 coins, which a save from the unread state
        // would have replaced.
        UserData.Instance.AddCoin(1);
        _player.Wait(6);
        Assert.False(_player.Sees("SaveRefusedPopup") || _player.Sees("NotifyCtrl"));
        Assert.Equal(5000, _player.Saved.Coin);
    }

    [Fact]
    public void The_advice_changes_with_the_cause()
    {
        _player.Regular().SettleAtHome();
        File.Delete(_player.ProfilePath);
        // With a directory at the profile's path no file can be written there, so the save fails
        // for a reason other than space or permission.
        Directory.CreateDirectory(_player.ProfilePath);
        UserData.Instance.AddCoin(1);
        Assert.NotEmpty(_player.StepWithErrors());

        _player.WaitFor("SaveRefusedPopup/Advice");
        Assert.Equal(App.Strings["Save.diskError"], _player.Read("SaveRefusedPopup/Advice"));
        // Were the two texts equal, the check above could not tell one cause from the other.
        Assert.NotEqual(App.Strings["Save.unreadable"], App.Strings["Save.diskError"]);
        _player.Dismiss("SaveRefusedPopup", "OkBtn");
        // The path is cleared before Quit, so that the directory no longer stands in the way of a
        // save.
        Directory.Delete(_player.ProfilePath);
        _player.Quit();
    }

    /// <summary>The exception that the runtime gives for a refusal, made for real where this machine allows.</summary>
    static Exception Failure(string refusal)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // Three cases provoke a real error and leave through the catch. If one of them is not
            // refused, control goes on to the last arm below, which throws, so the test cannot
            // pass without a failure.
            switch (refusal)
            {
                case "a full disk":
                    // The 64 bytes fit in the stream's buffer, so the error comes only when the
                    // using block disposes the stream and flushes it, still inside the try.
                    using (var full = new FileStream("/dev/full", FileMode.Open, FileAccess.Write)) full.Write(new byte[64]);
                    break;
                case "a folder that cannot be written in":
                    // Opening a directory as a file gives an UnauthorizedAccessException whatever
                    // rights the user has, so no permissions need changing.
                    using (new FileStream(folder, FileMode.Create, FileAccess.Write)) break;
                case "a file where a folder should be":
                    var file = Path.Combine(folder, "file");
                    File.WriteAllText(file, "");
                    Directory.CreateDirectory(file);
                    break;
            }
        }
        catch (Exception failure)
        {
            return failure;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        // As the runtime gives them where they cannot be had here: the errno, or the HResult of a Windows error.
        return refusal switch
        {
            "a full disk on Windows" => new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)),
            "a full disk on Windows, by its handle" => new IOException("The disk is full.", unchecked((int)0x80070027)),
            "a read-only disk" => new IOException("Read-only file system", 30),
            "a write-protected disk on Windows" => new IOException("The media is write protected.", unchecked((int)0x80070013)),
            "a failing disk" => new IOException("Input/output error", 5),
            "a profile that could not be read" => new UnreadableSaveException("user-data.json"),
            _ => throw new InvalidOperationException($"{refusal} was not refused."),
        };
    }
}
