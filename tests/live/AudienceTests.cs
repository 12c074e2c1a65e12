/*
 * Checks the chat column and the viewer counter of a stream. Some tests build a chat line or a
 * counter from AudienceLayout and look at it directly, others play through the shared player and
 * let game time pass. Whatever the counter starts from, the level or the live data, must be set
 * before it is staged, since its first figure is already there when staging returns.
 */
namespace Brimlow.Tests;

public sealed class AudienceTests : IDisposable
{
    readonly Player _player = new Player().Regular();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("exactly 8", 9, "^exactly 8$")]
    [InlineData("far too long", 7, @"^far too\.\.\.$")]
    [InlineData("ab\U00020BB7cd", 3, @"^ab\.\.\.$")]
    [InlineData("cafe\u0301s", 4, @"^caf\.\.\.$")]
    [InlineData("(emoji)so good", 2, @"^so\.\.\.(<sprite name=emoji_1?\d>)\1{0,2}$")]
    [InlineData("<color=#ff0000>hi", 30, "^<lt>color=#ff0000>hi$")]
    public void A_line_is_cut_between_characters_shown_literally_and_ends_in_its_emojis(string content, int maxChar, string shown)
    {
        // The limit counts UTF-16 units, but the cut falls back to a whole character. With a limit
        // of 3, "ab" and half a surrogate pair would remain, so the cut comes after "ab"; with 4,
        // the "e" would lose its accent, so "caf" is left.
        var parts = AudienceLayout.ChatLine();
        var line = new CommentCtrl
        {
            CommentTxt = parts.CommentTxt,
            Avatar = parts.Avatar,
            CmtFrame = parts.CmtFrame,
            Skeleton = parts.Skeleton,
            MaxChar = maxChar,
        };
        line.Init(new Comment { Content = content });
        // The emoji marker takes no room in the limit of 2, so "so" survives whole. The back
        // reference demands that one sprite is repeated, one to three times in all.
        Assert.Matches(shown, line.CommentTxt.Text);
    }

    [Fact]
    public void The_players_line_comes_next_and_the_column_stays_short()
    {
        _player.ServeJelly();
        foreach (var text in new[] { "", "Hello!" })
        {
            _player.Click("ChatField");
            _player.Type(text);
            _player.Press(Key.Enter);
        }

        var chat = _player.Find("GamePlayLivePanel/Chat");
        // The blank entry was sent first, so if it were queued as a line, the next new child would
        // be blank and not "Hello!".
        var before = chat.Children[^1];
        _player.WaitUntil(() => chat.Children[^1] != before);
        Assert.Equal("Hello!", chat.Children[^1].Require<CommentCtrl>().CommentTxt.Text);
        Assert.Equal("", _player.Find("ChatField").Require<TextField>().Text);

        _player.Wait(30);
        Assert.InRange(chat.Children.Count, 3, 4);
        UIManager.Instance.GamePlayLive.Hide();
        Assert.Empty(chat.Children);
    }

    [Fact]
    public void Every_language_has_lines_that_need_no_cutting()
    {
        var (chat, maxChar) = (AudienceLayout.Chat(), AudienceLayout.ChatLine().MaxChar);
        // The marker is taken out before measuring because it does not count towards the limit.
        // The lower bound of 1 rules out a line made of nothing but markers.
        Assert.All(App.Strings.Languages.SelectMany(language => chat.CommentDatas[language].Texts),
            text => Assert.InRange(text.Replace(CommentCtrl.EmojiMarker, "").Length, 1, maxChar));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(20)]
    public void In_a_minute_of_a_stream_the_audience_comes_and_goes(int level)
    {
        UserData.Instance.Info.Exp = Player.ExpOf(level);
        var viewers = _player.Stage(AudienceLayout.Viewers());
        var counts = new List<int> { viewers.CurrentViewer };
        for (var frame = 0; frame < 60 / HeadlessHost.FrameSeconds; frame++)
        {
            _player.Step();
            if (viewers.CurrentViewer != counts[^1]) counts.Add(viewers.CurrentViewer);
        }

        // Neighbours are subtracted, so counts of 100, 120 and 90 give 20 and -30. Repeated counts
        // were left out above, hence no change is zero.
        var changes = counts.Zip(counts.Skip(1), (before, after) => after - before).ToList();
        Assert.Contains(changes, change => change < 0);
        Assert.Contains(changes, change => change > 0);
    }

    [Fact]
    public void A_dwindling_audience_stops_at_nobody()
    {
        var data = GameManager.Instance.DataLive;
        data.Viewers.Clear();
        data.Viewers.Add(new(12_000, 12_000));
        data.ViewerChange.Clear();
        // The pairs hold equal numbers, which makes the run predictable: 12,000 falls to 7,000 at
        // once, then to 2,000, and the next step would pass below zero but must stop there.
        data.ViewerChange.Add(new(-5000, -5000));

        var viewers = _player.Stage(AudienceLayout.Viewers());
        Assert.Equal("7.000", viewers.ViewerTxt.Text);
        _player.Wait(10);
        Assert.Equal("0", viewers.ViewerTxt.Text);
    }
}
