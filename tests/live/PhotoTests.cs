/*
 * Checks that photos of the stream are saved to the album under fresh numbers, that a failed save
 * is reported, and that the toy phone reacts to clicks and scrolling. The photo tests prepare the
 * album folder first and then go through TakeAndSave, which waits for the logged result, so files
 * and counters are looked at after the save has finished.
 */
using SkiaSharp;

namespace Brimlow.Tests;

public sealed class PhotoTests : IDisposable
{
    readonly Player _player = new Player().Regular();
    int _saved;

    string Album => Path.Combine(_player.Platform.PicturesFolder, "Brimlow");

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Each_photo_gets_a_new_number_and_replaces_no_file()
    {
        Directory.CreateDirectory(Album);
        File.WriteAllText(Path.Combine(Album, "Brimlow_1.png"), "older");
        _player.ServeJelly();
        // The banner must be on screen before the photos are taken, or the pixel check below would
        // prove nothing.
        _player.WaitFor("BannerAd");
        TakeAndSave();
        TakeAndSave();

        var files = Directory.GetFiles(Album).Select(Path.GetFileName).Order();
        // The first save takes 0; the second finds 1 occupied and takes 2, which leaves the
        // counter at 3.
        Assert.Equal(["Brimlow_0.png", "Brimlow_1.png", "Brimlow_2.png"], files);
        Assert.Equal(("older", 3), (File.ReadAllText(Path.Combine(Album, "Brimlow_1.png")), TakePhoto.INDEX_SAVE_IMAGE));

        // Where the banner ad lies, the photo has the tablecloth, which is redder than it is blue.
        using var photo = SKBitmap.Decode(Path.Combine(Album, "Brimlow_2.png"));
        // Bitmap rows count from the top, so this pixel lies 8 rows above the bottom edge, a
        // quarter of the way across.
        Assert.True(photo.GetPixel(photo.Width / 4, photo.Height - 8) is { Alpha: 255 } pixel && pixel.Red >= pixel.Blue);
    }

    [Fact]
    public void A_save_that_fails_says_so_logs_why_and_uses_up_no_number()
    {
        Directory.CreateDirectory(_player.Platform.PicturesFolder);
        // A file bearing the album's name keeps the folder from being created, which makes the
        // save fail on any platform.
        File.WriteAllText(Album, "a file in the folder's place");
        _player.ServeJelly();
        TakeAndSave();

        Assert.Contains("Media save result: False ", _player.LogLines);
        Assert.Contains(_player.LogLines, line => line.StartsWith("The photo could not be saved as ") && line.Contains(Album));
        Assert.Equal(App.Strings["Photo.failed"], _player.Read("NotifyCtrl"));
        Assert.Equal(0, TakePhoto.INDEX_SAVE_IMAGE);
    }

    [Fact]
    public void The_toy_phone_poses_when_clicked_and_swings_its_charm_as_the_picker_scrolls()
    {
        _player.GoLive();
        _player.StartJelly();
        _player.Click("PhoneWidget");
        var phone = _player.Find("PhoneWidget").Require<PhoneLiveCtrl>();
        Assert.Contains(phone.Skeleton.AnimationName, phone.AnimList);

        var middle = phone.ScrollRect.Node.WorldRect.Center;
        _player.Drag(middle, middle - new Vector2(500, 0));
        // The long drag takes the charm to the end of its range, and three seconds of rest bring
        // it back to 0.
        Assert.Equal(phone.MinAngle, phone.Charm.Rotation);
        _player.Wait(3);
        Assert.Equal((0, "idle"), (phone.Charm.Rotation, phone.Skeleton.AnimationName));
    }

    void TakeAndSave()
    {
        _player.Click("PhotoBtn");
        Assert.False(_player.Sees("ChatField"));
        _player.Click("PhotoPopup/SaveBtn");
        // Earlier results stay in the log, so the wait is for one more than _saved. The text
        // matches success and failure alike, which lets the failing test use this helper too.
        _player.WaitUntil(() => _player.LogLines.Count(line => line.Contains("Media save result")) > _saved);
        _saved++;
    }
}
