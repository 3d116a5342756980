/*
 * Runs two simulated games against one shared set of local services and checks what passes between
 * them: item assists hidden in pictures of posts, and rows of the world ranking. Tests drive
 * `_ann` and `_bob` through the same windows a player would tap, then assert on the run, the
 * windows shown, the log or the services' reports. A typical assist test signs both in, lets Ann
 * befriend Bob, has Bob post, and has Ann tap the cards in her assists. Forged payloads and
 * ranking rows skip the windows and go straight to the services. Small helpers below resume Ann's
 * run, tap a card and name its outcome, or build a picture.
 */
using Xunit.Abstractions;
using static Vell.Constant;

namespace Vell.Tests;

/// <summary>Two games, each with its own data folder, that share one set of services.</summary>
public sealed class TwoPlayersTests : IDisposable
{
    /// <summary>
    /// The link between the two games: whatever one posts or publishes reaches the other only
    /// through this object. It also outlives a relaunch of either game, so earlier posts are still
    /// there afterwards.
    /// </summary>
    readonly TestServices _services = new();
    readonly TestGame _ann;
    readonly TestGame _bob;
    readonly ITestOutputHelper _output;

    /// <summary>
    /// xUnit builds a new instance for each test case, so accounts, posts and rankings never carry
    /// over from one case to the next.
    /// </summary>
    public TwoPlayersTests(ITestOutputHelper output)
    {
        _output = output;
        _ann = new TestGame(adjustHost: _services.Connect);
        _bob = new TestGame(adjustHost: _services.Connect);
    }

    public void Dispose()
    {
        // Both games go first because they are connected to the services, which must outlast them.
        _ann.Dispose();
        _bob.Dispose();
        _services.Dispose();
    }

    [Fact]
    public void A_friends_item_is_taken_exactly_once_also_from_a_copy_and_across_a_restart()
    {
        _ann.Open("FriendManager");
        _ann.Click("Login");
        _ann.Click("SignInSuccess/Close");
        _bob.Open("Settings");
        _bob.Click("SignInByPin");
        _bob.EnterPin();
        _bob.Click("SignInSuccess/Close");
        _ann.BefriendLastPilot();

        _ann.StartRun(new RunSetup());
        _ann.OpenAssists();
        _ann.Click("Post");
        _ann.Click("Request");
        _ann.Click("Message");
        _ann.Input.Type("Help (floor 1) <b>");
        _ann.Click("SendMessage");
        _ann.WaitForSendResult();
        _ann.AnswerSendResult();
        // The typed text comes back changed: the parentheses are gone and "<" has become its
        // full-width form, so it cannot open a tag.
        Assert.True(_ann.Shows("Help floor 1 ＜b>"));

        _bob.StartRun(new RunSetup { Items = [new(EnumItemId.Beam, 12)] });
        _bob.PostItem(EnumItemId.Beam);
        // One post hands over the whole stack: Bob carried 12 and keeps none, which is why Ann
        // gains 12 below.
        Assert.Equal(0, _bob.Run.CountOf(EnumItemId.Beam));

        _ann.OpenAssists();
        _ann.Click("FriendsPost");
        _ann.Click("ReceiveAssist/OK");
        Assert.Equal(12, _ann.Run.CountOf(EnumItemId.Beam));
        var (post, picture) = _bob.LastPost();
        // The same picture under the same text makes a second post with its own id, so a check by
        // post id alone would let Ann take the item twice.
        _bob.PostPicture(picture, post.text);

        ResumeWithAssistsOpen();
        var postAndCopy = _ann.FindAll<TwitterTimelineSupportItem>();
        Assert.Equal(2, postAndCopy.Count);
        foreach (var card in postAndCopy)
        {
            _ann.Click(card);
            // Gives a window time to open; checked at once, its absence would prove little.
            _ann.Wait(seconds: 0.3f);
            Assert.False(_ann.IsShown("ReceiveAssist"));
        }
        // Still 12 and not 24 or 36: the count survived the relaunch, and neither the post nor its
        // copy added to it.
        Assert.Equal(12, _ann.Run.CountOf(EnumItemId.Beam));
    }

    /// <summary>
    /// Null stands for the table being deleted; the other cases leave a file in place but spoil its
    /// content.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Damage.CutInHalf)]
    [InlineData(Damage.Garbage)]
    public void A_friends_assist_stays_taken_though_the_table_of_taken_posts_is_lost_or_damaged(Damage? damage)
    {
        _ann.SignIn();
        _bob.SignIn();
        _ann.BefriendLastPilot();
        _bob.StartRun(new RunSetup { Items = [new(EnumItemId.Beam, 12)] });
        _bob.PostItem(EnumItemId.Beam);
        _ann.StartRun(new RunSetup());
        _ann.OpenAssists();
        _ann.Click("FriendsPost");
        _ann.Click("ReceiveAssist/OK");
        Assert.Equal(12, _ann.Run.CountOf(EnumItemId.Beam));

        // Its previous copy is gone too: the account alone must remember the assist.
        var table = _ann.Game.Files.PathOf(TweetNumberSave.Name);
        File.Delete(table + ".previous");
        if (damage is { } spoiled)
            Spoiler.Spoil(table, spoiled);
        else
            File.Delete(table);
        ResumeWithAssistsOpen();
        _ann.Click(Assert.Single(_ann.FindAll<TwitterTimelineSupportItem>()));
        _ann.Wait(seconds: 0.3f);
        Assert.False(_ann.IsShown("ReceiveAssist"));
        Assert.Equal(12, _ann.Run.CountOf(EnumItemId.Beam));
    }

    /// <summary>
    /// The forged pictures are hidden with the same cipher as real ones and carry fresh marks, so
    /// they can be read; what rules them out is their content, here a million of each.
    /// </summary>
    [Fact]
    public void A_friends_forged_assist_is_shown_as_unusable_and_gives_nothing()
    {
        _ann.SignIn();
        _bob.SignIn();
        _ann.BefriendLastPilot();
        foreach (
            var (id, count) in new[]
            {
                (EnumItemId.Gold, 1_000_000),
                (EnumItemId.Silver, 1_000_000),
                (EnumItemId.Beam, 1_000_000),
            }
        )
            _bob.PostPicture(
                Picture(
                    new SupportItemData
                    {
                        Id = id,
                        Num = count,
                        Mark = AssistRules.NewMark(),
                    }
                )
            );

        _ann.StartRun(new RunSetup());
        // Taken only after the run has started, since the text includes the run's silver and
        // inventory next to the account's gold.
        var before = Holdings();
        _ann.OpenAssists();
        var posts = _ann.FindAll<TwitterTimelineSupportItem>();
        Assert.Equal(3, posts.Count);
        var unusable = LanguageManager.GetText("Txt_Twitter_Receive_Unusable");
        foreach (var post in posts)
        {
            Assert.EndsWith(unusable, post._TweetText.Text);
            _ann.Click(post);
            _ann.Wait(seconds: 0.3f);
            Assert.False(_ann.IsShown("ReceiveAssist"));
            // The notice has to be closed before the next card is tapped.
            _ann.Click("ReceiveImpossible/Close");
            _ann.Wait(seconds: 0.3f);
        }

        Assert.Equal(before, Holdings());
        // One entry for each payload, though each card is both listed and tapped: three posts give
        // three entries, not six.
        Assert.Equal(3, _ann.LogEntries.Count(entry => entry.Message.StartsWith("Refused a forged payload")));

        string Holdings() =>
            $"{SaveData.GetInstance().Data.Gold} {_ann.Run.Silver} {string.Join(",", _ann.Run.InventoryTable)}";
    }

    [Fact]
    public void Of_every_item_and_drop_posted_twice_a_friend_takes_once_just_what_the_send_window_offers()
    {
        _ann.SignIn();
        _bob.SignIn();
        _ann.BefriendLastPilot();
        var everyItem = Enum.GetValues<EnumItemId>();
        // Bob carries one of everything, so an item missing from the send window is missing by
        // rule and not because he has none.
        _bob.StartRun(new RunSetup { Items = [.. everyItem.Select(id => new ItemPossessionData(id, 1))] });
        var offered = Offered(_bob);

        // A floor reward goes as five boost cores, a carried item one at a time; the cipher lets anybody make either.
        var payloads = everyItem
            .Select(id => new SupportItemData { Id = id, Num = id == EnumItemId.BoostCore ? 5 : 1 })
            .Append(new() { Type = EnumReliefSuppliesType.DropHp, Value = 30 })
            .Append(new() { Type = EnumReliefSuppliesType.DropSpawn, Value = 30 })
            .ToList();
        // Leads from a post's id back to its payload. Both copies point to the same payload, which
        // is what pairs them when the outcomes are grouped.
        var postsOf = new Dictionary<string, SupportItemData>();
        foreach (var payload in payloads)
        {
            // The mark is set before the picture is made, and that one picture is posted twice, so
            // both copies carry the same mark while different payloads have different ones.
            payload.Mark = AssistRules.NewMark();
            var picture = Picture(payload);
            for (var copy = 0; copy < 2; copy++)
                postsOf[_bob.PostPicture(picture)] = payload;
        }
        var genuine = PostGenuineTwice(_bob, EnumItemId.GAS_Small, postsOf);

        _ann.StartRun(new RunSetup());
        _ann.OpenAssists();
        // ToList makes the taps happen here, one card after another. GroupBy keeps that order
        // inside each group, so First is the post tapped first and Last the one tapped second.
        var outcomes = _ann.FindAll<TwitterTimelineSupportItem>()
            .Select(card => (Payload: postsOf[card.TweetId], Outcome: Take(card, postsOf[card.TweetId])))
            .ToList();
        var table = outcomes
            .GroupBy(row => row.Payload, row => row.Outcome)
            .OrderBy(copies => (copies.Key.Type, copies.Key.Id))
            .ToList();
        _output.WriteLine($"{"payload", -28} {"post tapped first", -24} {"post tapped second", -24}");
        foreach (var copies in table)
            _output.WriteLine($"{Describe(copies.Key), -28} {copies.First(), -24} {copies.Last(), -24}");

        // One group more than the forged payloads: the item Bob really sent.
        Assert.Equal(payloads.Count + 1, table.Count);
        Assert.All(table, copies => Assert.Equal(2, copies.Count()));
        var taken = table.Where(copies => copies.First().StartsWith("taken")).Select(copies => copies.Key).ToList();
        // A payload not taken at the first tap must be refused at both. An outcome of `NotAgain`
        // at the first tap therefore fails here.
        Assert.All(table.Where(copies => !taken.Contains(copies.Key)), copies => Assert.All(copies, Refused));
        Assert.All(table.Where(copies => taken.Contains(copies.Key)), copies => Assert.Equal(NotAgain, copies.Last()));
        // The genuine payload is left out, as its item is already among the forged ones and would
        // be listed twice. BoostCore is added by hand because the window does not offer it; if it
        // did, the doubled entry would break the comparison.
        Assert.Equal(
            [.. offered.Append(EnumItemId.BoostCore).Order()],
            taken
                .Where(payload => payload.Type == EnumReliefSuppliesType.Item && payload != genuine)
                .Select(payload => payload.Id)
                .Order()
        );
        // The order matters: the table is sorted by type, so the drops come out in the order of
        // their enum values.
        Assert.Equal(
            [EnumReliefSuppliesType.DropHp, EnumReliefSuppliesType.DropSpawn],
            taken.Select(payload => payload.Type).Where(type => type != EnumReliefSuppliesType.Item)
        );
        Assert.Contains(genuine, taken);

        static void Refused(string outcome) => Assert.Equal(CannotBeUsed, outcome);
        string Describe(SupportItemData payload) =>
            payload == genuine ? $"{payload.Id} x{payload.Num}, sent and copied"
            : payload.Type == EnumReliefSuppliesType.Item ? $"{payload.Id} x{payload.Num}"
            : $"{payload.Type} floor {payload.Value}";
    }

    [Fact]
    public void A_friends_copy_of_a_sent_assist_gives_its_sender_nothing_back()
    {
        _ann.SignIn();
        _bob.SignIn();
        _ann.BefriendLastPilot();
        _bob.StartRun(new RunSetup { Items = [new(EnumItemId.GAS_Small, 1)] });
        _bob.PostItem(EnumItemId.GAS_Small);
        _bob.AnswerSendResult();
        var (post, picture) = _bob.LastPost();
        _ann.PostPicture(picture, post.text);

        // Now the roles turn: Bob befriends Ann, so her copy of his own picture reaches his
        // assists. Assert.Single below also shows that his own post is not listed there.
        _bob.BefriendLastPilot();
        _bob.Open(MainScene.Name);
        _bob.WaitForFloor();
        _bob.OpenAssists();
        _bob.Click(Assert.Single(_bob.FindAll<TwitterTimelineSupportItem>()));
        _bob.Settle();
        Assert.False(_bob.IsShown("ReceiveAssist"));
        Assert.Equal(0, _bob.Run.CountOf(EnumItemId.GAS_Small));
    }

    /// <summary>Ann launches again, signs in, befriends Bob, resumes her run and opens the assists.</summary>
    void ResumeWithAssistsOpen()
    {
        _ann.Relaunch();
        _ann.SignIn();
        _ann.BefriendLastPilot();
        _ann.Open(MainScene.Name);
        _ann.WaitForFloor();
        _ann.OpenAssists();
    }

    /// <summary>
    /// Neither text may begin with "taken", since the test tells successful takes by that prefix.
    /// </summary>
    const string CannotBeUsed = "cannot be used";
    const string NotAgain = "nothing, already taken";

    /// <summary>What the send window of a run offers to give away.</summary>
    static List<EnumItemId> Offered(TestGame sender)
    {
        sender.OpenAssists();
        sender.ClickThrough("Post", "Support", "SendItem");
        // Icon objects are named with four leading characters before the item's name, and the
        // slice drops them.
        var offered = sender
            .FindAll<TwitterSelectItemIcon>()
            .Select(icon => Enum.Parse<EnumItemId>(icon.Owner.Name[4..]));
        // The query above is lazy, so the list must be filled before the window with its icons is
        // closed.
        var ids = offered.Order().ToList();
        sender.ClickThrough("SelectItem/Close", "SendAssist/Close");
        return ids;
    }

    /// <summary>Taps a friend's post, takes what it offers, and tells what became of it.</summary>
    string Take(TwitterTimelineSupportItem card, SupportItemData payload)
    {
        // Counted before the tap so that the gain can be told: from 2 to 7 reads "taken, +5 in the
        // run", and no change reads "+0".
        var before = _ann.Run.CountOf(payload.Id);
        _ann.Click(card);
        _ann.Settle();
        if (_ann.IsShown("ReceiveImpossible"))
        {
            Assert.True(_ann.Shows(LanguageManager.GetText("Txt_Twitter_Receive_Unusable")));
            _ann.ClickThrough("ReceiveImpossible/Close");
            return CannotBeUsed;
        }
        // With neither window open, the tap did nothing, which counts as already taken.
        if (!_ann.IsShown("ReceiveAssist"))
            return NotAgain;
        _ann.ClickThrough("ReceiveAssist/OK");
        return payload.Type == EnumReliefSuppliesType.Item
            ? $"taken, {_ann.Run.CountOf(payload.Id) - before:+0;-0} in the run"
            : "taken";
    }

    /// <summary>Sends an item from the send window, and posts the very same picture once more.</summary>
    static SupportItemData PostGenuineTwice(
        TestGame sender,
        EnumItemId item,
        Dictionary<string, SupportItemData> postsOf
    )
    {
        sender.PostItem(item);
        sender.AnswerSendResult();
        var (post, picture) = sender.LastPost();
        string? xml = null;
        // Reads the payload back out of the posted picture, so the caller compares with what was
        // really sent. Complete has to finish first, as the callback fills `xml`.
        sender.Complete(AssistPicture.Download(post.PictureAddress!, text => xml = text));
        var payload = AssistPicture.ReadItem(xml!, PayloadSender.Player)!;
        postsOf[post.id_str] = postsOf[sender.PostPicture(picture)] = payload;
        return payload;
    }

    /// <summary>
    /// Hides a payload without the send window, so a test can choose any item, count or mark.
    /// </summary>
    static Texture Picture(SupportItemData payload) =>
        AssistPicture.Hide(
            payload,
            Texture.Paint(640, 360, (u, v) => new Color(u, v, 0)),
            CryptographyHelper.ForQrCode
        );

    [Fact]
    public void Both_see_the_same_world_ranking_and_sending_again_publishes_the_row_that_failed()
    {
        // This run never reaches the ranking: it was continued, and only 9F and 7F are expected
        // below.
        _ann.RecordRun(20, 5000, EnumScoreStatus.Continue);
        _ann.RecordRun(7, 1234);
        _bob.RecordRun(9, 100);
        _services.Fail("classes", NetworkFault.ServerError);
        Publish(_ann);
        _services.Recover();
        // The first answer meets the failed sending and repeats it; the second closes the result
        // of the repeat. With the row published, the Send button is gone.
        _ann.AnswerSendResult(sendsAgain: true);
        _ann.AnswerSendResult();
        Assert.False(_ann.IsShown("Send"));
        Publish(_bob);

        Assert.All(
            [_ann, _bob],
            game =>
            {
                OpenRanking(game);
                // Floor counts before score: 9F with 100 points stands above 7F with 1234.
                Assert.Equal(["9F", "7F"], game.FindAll<RankingItem>().Select(row => row._FloorText.Text));
            }
        );

        static void OpenRanking(TestGame game)
        {
            game.Open("Ranking");
            game.Wait(seconds: 1.2f);
        }

        static void Publish(TestGame game)
        {
            OpenRanking(game);
            game.Click("LocalTab");
            game.Click("Send");
            game.WaitForSendResult();
        }
    }

    [Fact]
    public void A_score_that_no_run_makes_is_refused_each_time_and_the_ranking_goes_on_without_it()
    {
        _bob.Game.MakeCurrent();
        // Holds the highest score by floor, starting with the first: `most[0]` belongs to floor 1
        // and `most[^1]` to the last floor. One point above is refused, the exact value is saved.
        var most = RankedScores.MostScores();
        // A character of three bytes in UTF-8, so the limit is shown to count characters and not
        // bytes.
        var longest = new string('名', LongestScoreName);
        var main = RankedScores.ClassName;
        (string Class, long Floor, long Score, string Name)[] refused =
        [
            (main, 1000, 5000, "far"),
            (main, TowerFloors.Last + 1, 5000, "above"),
            (main, 0, 5000, "below"),
            (main, 30, -1, "negative"),
            (main, TowerFloors.Last, int.MaxValue, "largest"),
            (main, 1, most[0] + 1, "quick"),
            (main, 30, 5000, longest + "x"),
            (NCMBUtil.ClassOf(EnumTowerMode.Minutes), 3, 5000, "unranked"),
        ];
        _output.WriteLine($"{"class", -18} {"floor", 6} {"score", 12} {"name", 18}  first answer, second answer");
        foreach (var row in refused)
        {
            // Each row is sent twice, because a refusal must not make the second attempt pass.
            var answers = Enumerable.Range(0, 2).Select(_ => Publish(_bob, row)).ToList();
            _output.WriteLine(
                $"{row.Class, -18} {row.Floor, 6} {row.Score, 12} {row.Name, 18}  {string.Join(", ", answers)}"
            );
            Assert.All(answers, answer => Assert.StartsWith("400:", answer));
        }
        // Eight rows sent twice leave 16 reports.
        Assert.Equal(2 * refused.Length, _services.Reports.Count(report => report.StartsWith("Refused a score")));

        (string, long, long, string)[] genuine = [(main, TowerFloors.Last, most[^1], longest), (main, 1, 0, "")];
        // These rows sit right on the limits: top floor, highest score and longest name, then
        // lowest floor, zero points and an empty name.
        Assert.All(genuine, row => Assert.Equal("saved", Publish(_bob, row)));
        _ann.Open("Ranking");
        _ann.Wait(seconds: 1.2f);
        Assert.Equal(["100F", "1F"], _ann.FindAll<RankingItem>().Select(row => row._FloorText.Text));

        // Sends a row directly, past the game's own score records, and returns "saved" or the
        // error text, which begins with the status code.
        static string Publish(TestGame sender, (string Class, long Floor, long Score, string Name) row)
        {
            var answer = "";
            sender.Complete(
                Backend.Save(
                    row.Class,
                    [
                        ("Floor", $"{row.Floor}"),
                        ("Score", $"{row.Score}"),
                        ("Name", row.Name),
                        ("Date", "20260101120000"),
                    ],
                    (receipt, error) => answer = receipt is null ? error : "saved"
                )
            );
            return answer;
        }
    }

    /// <summary>
    /// Against a sender on floor 30, being 10 floors lower gives 8, 3 lower gives 7, and 5 higher
    /// gives 4.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 8)]
    [InlineData(30, 27, 7)]
    [InlineData(30, 35, 4)]
    public void A_drop_assist_from_higher_up_is_stronger(int senderFloor, int floor, int percent) =>
        Assert.Equal(percent, TwitterTimelineSupportItem.DropPercent(senderFloor, floor));

    /// <summary>
    /// The emoji takes two UTF-16 units, the 140th and 141st. A cut after 140 would keep half of
    /// it, so the whole character is dropped and 139 letters remain.
    /// </summary>
    [Fact]
    public void A_long_message_is_not_cut_inside_a_character() =>
        Assert.Equal(new string('a', 139), TwitterSendMessageLimit.Limit(new string('a', 139) + "😀"));
}
