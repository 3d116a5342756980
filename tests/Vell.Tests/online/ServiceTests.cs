/*
 * Tests the clients for sign-in, posts, pictures and rankings by sending real requests through a
 * headless game to services that run locally. Ask runs one client call to its end and returns its
 * single answer; most tests are built on it. Where a bad or special reply is needed, the Intercept
 * hook answers in place of the services or just records what was sent. The last tests need no
 * network: they hand payload text straight to AssistPicture and check which items it accepts from
 * which sender.
 */
using System.Net;
using System.Text.RegularExpressions;
using static Vell.Constant;

namespace Vell.Tests;

/// <summary>The game's clients against the real local services.</summary>
public sealed class ServiceTests : IDisposable
{
    readonly TestServices _services = new();
    readonly TestGame _game;

    public ServiceTests() => _game = new TestGame(adjustHost: _services.Connect);

    public void Dispose()
    {
        _game.Dispose();
        _services.Dispose();
    }

    (bool Success, string Response) Ask(Func<TwitterClient.TwitterCallback, Steps> request)
    {
        // Collects the answers in a list so that a callback called twice, or not at all, fails the
        // test.
        var answers = new List<(bool, string)>();
        _game.Complete(request((success, response) => answers.Add((success, response))));
        return Assert.Single(answers);
    }

    [Fact]
    public void The_signer_reproduces_the_example_of_RFC_5849()
    {
        // The parameters are given out of name order on purpose: the signature comes out right
        // only if they are sorted before signing.
        var parameters = TwitterClient.Parameters(
            ("file", "vacation.jpg"),
            ("size", "original"),
            ("oauth_consumer_key", "dpf43f3p2l4k3l03"),
            ("oauth_token", "nnpp935s01sl7vtp"),
            ("oauth_signature_method", "HMAC-SHA1"),
            ("oauth_timestamp", "137131202"),
            ("oauth_nonce", "chapoH")
        );
        Assert.Equal(
            "MdpQcU8iPSUjWoN/UDMsK2sui9I=",
            TwitterClient.Sign(
                parameters,
                "GET",
                "http://photos.example.net/photos",
                "kd94hf93k423kf44",
                "pfkkdhi9sl3r4s00"
            )
        );
    }

    [Fact]
    public void A_request_sends_its_own_parameters_in_name_order_in_query_or_form_and_again_in_the_header()
    {
        _game.SignIn();
        var sent = new List<(string Address, string Header, string Body)>();
        // Only records the request. The null it returns lets the request go on to the services, so
        // the calls below must also succeed.
        _services.Intercept = request =>
        {
            // The hook may run on another thread than the test.
            lock (sent)
                sent.Add(
                    (
                        request.RequestUri!.OriginalString,
                        string.Join("", request.Headers.GetValues("Authorization")),
                        request.Content?.ReadAsStringAsync().Result ?? ""
                    )
                );
            return null;
        };
        Assert.True(Ask(done => TwitterClient.GetUserTimeLine("7", 5, done, replies: true, rts: false)).Success);
        Assert.True(Ask(TwitterClient.GetUserDM).Success);
        Assert.True(Ask(done => TwitterClient.SendTweet("a b", done)).Success);

        var (timeline, messages, post) = (sent[0], sent[1], sent[2]);
        Assert.EndsWith(
            "/statuses/user_timeline.json?count=5&exclude_replies=True&include_rts=False&user_id=7",
            timeline.Address
        );
        // This call has no parameters of its own, so nothing follows the question mark; the
        // signing ones appear in the header alone.
        Assert.EndsWith(".json?", messages.Address);
        // The form writes the space as a plus sign, while the header checked below writes it as
        // %20. Mixing the two would spoil the signature.
        Assert.Equal("status=a+b", post.Body);

        // The call's own parameters and the oauth ones stand in one common name order, with the
        // signature added last. The nonce is upper-case hex without a leading zero.
        var header = Regex.Match(
            timeline.Header,
            """^OAuth realm="Twitter API",count="5",exclude_replies="True",include_rts="False",oauth_consumer_key="\w+","""
                + """oauth_nonce="([1-9A-F][0-9A-F]*)",oauth_signature_method="HMAC-SHA1",oauth_timestamp="\d+","""
                + """oauth_token="[^"]+",oauth_version="1.0",user_id="7",oauth_signature="[^"]+"$"""
        );
        Assert.True(header.Success, timeline.Header);
        Assert.Contains("status=\"a%20b\"", post.Header);
    }

    [Fact]
    public void Unsigned_wrongly_signed_and_replayed_requests_are_refused()
    {
        Assert.StartsWith("401:", Ask(done => TwitterClient.GetFriendsList(20, done)).Response);

        _game.SignIn();
        var url = $"{_services.Address}/1.1/friends/list.json";
        var header = ("Authorization", TwitterClient.GenerateHeader(TwitterClient.Parameters(), "GET", url));
        // One header is used three times. With a query it was not signed for, it is refused;
        // without, it is accepted; a second time, it is refused as a replay. The first refusal
        // must not use up the nonce, or the second call would fail too.
        Assert.Equal([401, 200, 401], new[] { Send(url + "?count=1"), Send(url), Send(url) });

        // One more character in the secret changes every signature from here on, while the token
        // itself stays valid.
        TwitterClient.AccessTokenSecret += "x";
        Assert.StartsWith("401:", Ask(done => TwitterClient.GetFriendsList(20, done)).Response);
        // The failed calls above were logged, and the log must not give the token away.
        Assert.DoesNotContain(_game.LogEntries, entry => entry.Message.Contains(TwitterClient.AccessToken));

        int Send(string address)
        {
            var call = _game.Game.Http.Send(HttpMethod.Get, address, null, header);
            // A headless frame lasts until its requests have ended, so the reply is there after
            // one step.
            _game.Step();
            return call.Reply.Status;
        }
    }

    [Fact]
    public void The_pin_of_the_browser_page_signs_in_and_a_wrong_one_spends_the_token()
    {
        var pin = FetchPin();
        Assert.False(Ask(done => TwitterClient.GetAccessTokenPin(done, "wrong")).Success);
        // The right PIN comes too late here: the wrong try has already spent the request token, so
        // a new PIN must be fetched.
        Assert.False(Ask(done => TwitterClient.GetAccessTokenPin(done, pin)).Success);

        pin = FetchPin();
        Assert.True(Ask(done => TwitterClient.GetAccessTokenPin(done, pin)).Success);
        Assert.Contains(
            TwitterClient.UserName,
            Ask(done => TwitterClient.GetUserProfile(TwitterClient.UserId, done)).Response
        );

        // Asks for a new request token and reads its PIN from the page that a player would open in
        // the browser. If the page shows no PIN, the result is empty.
        string FetchPin()
        {
            Assert.Equal((true, ""), Ask(TwitterClient.GenerateRequestTokenPin));
            var page = _game.Game.Http.Get(TwitterClient.AuthorizationPage);
            _game.Step();
            return Regex.Match(page.Reply.Text, @"PIN (\d+)").Groups[1].Value;
        }
    }

    [Fact]
    public void A_posted_picture_gives_its_payload_back_and_posting_it_again_makes_no_second_post()
    {
        _game.SignIn();
        // These 140 characters take three bytes each in UTF-8, 420 in all, which tests the room in
        // the code better than plain letters would.
        var request = new SupportRequestData { Text = new string('助', 140) };
        var picture = AssistPicture.Hide(
            request,
            Texture.Paint(1280, 720, (u, v) => new Color(u, v, 0)),
            CryptographyHelper.ForQrCode
        );
        Assert.True(
            WebReply.TryRead<TweetUploadMedia>(
                Ask(done => TwitterClient.SendMedia(picture, done)).Response,
                out var media
            )
        );
        // The text holds a plus sign, brackets, a line break, a hash and a non-Latin letter, all
        // of which must survive encoding and signing. The second send repeats text and picture and
        // must succeed without adding a post.
        for (var i = 0; i < 2; i++)
            Assert.True(Ask(done => TwitterClient.SendTweet("a+b (助)\r\n#tag", done, media.media_id_string)).Success);

        Assert.True(
            SearchTweetResponse.TryReadTimeline(
                Ask(done => TwitterClient.GetUserTimeLine(TwitterClient.UserId, 10, done)).Response,
                out var timeline
            )
        );
        var post = Assert.Single(timeline.statuses);
        Assert.Equal("a+b (助)\r\n#tag", post.text);
        // Compares with the game's own clock and allows two seconds for the calls.
        Assert.InRange(Time.Now - post.CreatedAt!.Value, TimeSpan.Zero, TimeSpan.FromSeconds(2));
        _game.Complete(
            AssistPicture.Download(
                post.PictureAddress!,
                xml => Assert.Equal(request.Text, AssistPicture.ReadRequest(xml!)?.Text)
            )
        );
    }

    [Fact]
    public void Another_program_reads_the_code_of_a_posted_picture_and_a_spoilt_picture_holds_none()
    {
        _game.SignIn();
        _game.StartRun(new RunSetup { Items = [new(EnumItemId.Beam, 12)] });
        _game.PostItem(EnumItemId.Beam);
        var reply = Ask(done => TwitterClient.GetUserTimeLine(TwitterClient.UserId, 1, done)).Response;
        Assert.True(SearchTweetResponse.TryReadTimeline(reply, out var timeline));
        var address = timeline.statuses[0].PictureAddress!;
        var download = _game.Game.Http.Get(address);
        _game.Step();
        var png = download.Reply.Body;

        // Cuts the code out of the downloaded picture and has Zbar read it, so that the code does
        // not depend on the game's own reader alone.
        CommonMethods.SplitTexture(Texture.Decode(png)!).SavePng(_game.Game.Files, "code.png");
        // The code holds the encrypted bytes as hex with commas, which are taken out before
        // decoding.
        var cipher = Convert.FromHexString(Zbar.Read(_game.Game.Files.PathOf("code.png")).Replace(",", ""));
        var item = AssistPicture.ReadItem(CryptographyHelper.ForQrCode.Decryption(cipher), PayloadSender.Player);
        Assert.Equal((EnumItemId.Beam, 12), (item!.Id, item.Num));

        // This picture carries a valid item at a width of 2049 pixels, and is still expected to
        // give nothing.
        var oversized = AssistPicture.Hide(item, new Texture(2049, 300), CryptographyHelper.ForQrCode).EncodePng();
        // A well-formed code whose three bytes were not made by the game's encryption.
        var foreign = CommonMethods.CombineTexture(new Texture(300, 300), QRCodeHelper.Create([1, 2, 3], 256));
        // Four ways to be unreadable: cut off halfway, empty, too large, and with a foreign code.
        // None may throw, and none may give an item.
        foreach (var spoilt in (byte[][])[png[..(png.Length / 2)], [], oversized, foreign.EncodePng()])
        {
            _services.Intercept = _ => new() { Content = new ByteArrayContent(spoilt) };
            _game.Complete(
                AssistPicture.Download(
                    address,
                    xml => Assert.Null(AssistPicture.ReadItem(xml ?? "", PayloadSender.Player))
                )
            );
        }
    }

    [Fact]
    public void The_world_ranking_puts_the_earlier_of_equals_first_and_lists_a_resent_score_once()
    {
        // Floor counts before score: the run on floor 3 comes last despite its 900 points. The run
        // of day 2 is sent twice and must be listed once.
        foreach (var (floor, score, day) in new[] { (3, 900, 1), (7, 100, 3), (7, 100, 2), (7, 100, 2), (7, 200, 4) })
            _game.Complete(NCMBUtil.SendMainTowerScore(floor, score, new DateTime(2026, 1, day), Assert.True));

        List<Dictionary<string, string>>? rows = null;
        _game.Complete(NCMBUtil.GetScoreRanking(EnumTowerMode.Main, (_, found) => rows = found));
        // Takes the last digit of the day from each date. Expected are day 4 (200 points), day 2
        // before day 3 (100 points each, the earlier first) and day 1 (floor 3).
        Assert.Equal("4231", string.Concat(rows!.Select(row => row["Date"][7])));
    }

    [Theory]
    [InlineData(200, "")]
    [InlineData(200, "<html>")]
    [InlineData(200, "null")]
    [InlineData(200, "{}")]
    [InlineData(200, "[null]")]
    [InlineData(200, """{"st":1e40,"users":[null],"statuses":null,"id_str":null,"results":3}""")]
    [InlineData(401, "no")]
    [InlineData(500, "")]
    public void A_bad_answer_to_any_call_is_one_failure(int status, string body)
    {
        _game.SignIn();
        _services.Intercept = _ => new HttpResponseMessage((HttpStatusCode)status)
        {
            Content = new StringContent(body),
        };
        // Wraps each client call to the same callback form, so that one check serves them all.
        // Calls that report only success or a user get an empty or matching text. A new client
        // call should be added here.
        Func<TwitterClient.TwitterCallback, Steps>[] calls =
        [
            done => NetworkTime.GetJson(done.Invoke),
            done => TwitterClient.SearchTweet("a", 1, done),
            done => TwitterClient.GetFriendsList(1, done),
            done => TwitterClient.GetHomeTimeLine("1", 1, done),
            done => TwitterClient.GetUserProfile("1", done),
            done => TwitterClient.SendTweet("a", done),
            done => TwitterClient.SendMedia([1], done),
            TwitterClient.GenerateRequestTokenPin,
            done => TwitterClient.GetAccessTokenPin(done, "1"),
            done => SignInKit.SignIn(_ => done(true, ""), error => done(false, error)),
            done => GamesService.GetInstance().Authenticate(success => done(success, "")),
            done => Backend.LogIn("name", "", (user, error) => done(user is not null, error)),
            done => NCMBUtil.SendMainTowerScore(1, 1, default, success => done(success, "")),
            done => NCMBUtil.GetScoreRanking(EnumTowerMode.Main, (success, _) => done(success, "")),
        ];
        // Ask also fails on a second callback, so each call must report its failure exactly once
        // and must not throw.
        Assert.All(calls, call => Assert.False(Ask(call).Success));
    }

    /// <summary>
    /// Read as coming from the official sender, who may give Gold and Silver, so none of these is
    /// turned down merely for being money. The cases cover a negative and a huge amount, an unknown
    /// id, an entity declaration, a payload of another type and an empty text.
    /// </summary>
    [Theory]
    [InlineData("<SupportItemData><Id>Silver</Id><Num>-5</Num></SupportItemData>")]
    [InlineData("<SupportItemData><Id>Gold</Id><Num>2147483647</Num></SupportItemData>")]
    [InlineData("<SupportItemData><Id>Unheard</Id><Num>1</Num></SupportItemData>")]
    [InlineData("<!DOCTYPE a [<!ENTITY n '1'>]><SupportItemData><Id>Gold</Id><Num>&n;</Num></SupportItemData>")]
    [InlineData("<SupportRequestData><Text>help</Text></SupportRequestData>")]
    [InlineData("")]
    public void A_forged_payload_is_no_item(string xml) =>
        Assert.Null(AssistPicture.ReadItem(xml, PayloadSender.Official));

    /// <summary>
    /// The columns are sender, type, id, amount, floor value and whether it is taken. An item uses
    /// the amount and leaves the value at 0; a floor reward does the reverse, with no id.
    /// </summary>
    [Theory]
    // A pilot sends one thing of a run: a carried item, all the rounds of a weapon, or a floor reward.
    [InlineData(PayloadSender.Player, "Item", "GAS_Small", 1, 0, true)]
    [InlineData(PayloadSender.Player, "Item", "Beam", 4900, 0, true)]
    [InlineData(PayloadSender.Player, "Item", "BoostCore", 5, 0, true)]
    [InlineData(PayloadSender.Player, "DropHp", "None", 0, 30, true)]
    [InlineData(PayloadSender.Player, "DropSpawn", "None", 0, 100, true)]
    // No pilot can send money, a machine's own weapon, a level, more than one of a thing or more rounds than a run holds.
    [InlineData(PayloadSender.Player, "Item", "Gold", 1_000_000, 0, false)]
    [InlineData(PayloadSender.Player, "Item", "Silver", 1, 0, false)]
    [InlineData(PayloadSender.Player, "Item", "Beam", 1_000_000, 0, false)]
    [InlineData(PayloadSender.Player, "Item", "Beam", 0, 0, false)]
    [InlineData(PayloadSender.Player, "Item", "AutoShot", 1, 0, false)]
    [InlineData(PayloadSender.Player, "Item", "HomingGunWeak", 50, 0, false)]
    [InlineData(PayloadSender.Player, "Item", "LevelUp", 1, 0, false)]
    [InlineData(PayloadSender.Player, "Item", "BoostCore", 99, 0, false)]
    [InlineData(PayloadSender.Player, "Item", "GAS_Full", 2, 0, false)]
    [InlineData(PayloadSender.Player, "Item", "None", 1, 0, false)]
    [InlineData(PayloadSender.Player, "DropHp", "Gold", 0, 30, false)]
    [InlineData(PayloadSender.Player, "DropSpawn", "None", 5, 30, false)]
    [InlineData(PayloadSender.Player, "DropHp", "None", 0, 101, false)]
    // The official account gives money and packs as its gifts say.
    [InlineData(PayloadSender.Official, "Item", "Gold", 30, 0, true)]
    [InlineData(PayloadSender.Official, "Item", "Silver", 1000, 0, true)]
    [InlineData(PayloadSender.Official, "Item", "MachineGun", 2, 0, true)]
    [InlineData(PayloadSender.Official, "DropHp", "None", 0, 30, false)]
    public void A_payload_is_taken_only_when_its_sender_could_have_made_it(
        PayloadSender sender,
        string type,
        string id,
        int num,
        int floor,
        bool isTaken
    )
    {
        // Each payload gets a valid new mark, so that a refusal can come only from the other
        // fields.
        var xml = Payload(type, id, num, floor, AssistRules.NewMark());
        Assert.Equal(isTaken, AssistPicture.ReadItem(xml, sender, out var isRefused) is not null);
        // The flag must be the exact opposite of being taken, so a readable payload that breaks
        // the rules is reported as refused and not just as missing.
        Assert.Equal(!isTaken, isRefused);
    }

    [Fact]
    public void Of_all_the_items_an_assist_gives_only_those_that_a_run_carries_and_its_send_window_offers()
    {
        var refused = Enum.GetValues<EnumItemId>()
            .Where(id =>
                AssistPicture.ReadItem(
                    Payload("Item", $"{id}", id == EnumItemId.BoostCore ? 5 : 1, 0, AssistRules.NewMark()),
                    PayloadSender.Player
                )
                    is null
            );
        // The order matters, as the sequences are compared item by item and Enum.GetValues sorts
        // by value. A new item that a player cannot send must be added here at its place.
        Assert.Equal(
            [
                EnumItemId.None,
                EnumItemId.AutoShot,
                EnumItemId.Way2Shot,
                EnumItemId.Smoothbore,
                EnumItemId.HomingGunWeak,
                EnumItemId.NapalmDebug,
                EnumItemId.LevelUp,
                EnumItemId.Silver,
                EnumItemId.EnemyMine,
                EnumItemId.Gold,
            ],
            refused
        );
    }

    /// <summary>
    /// A mark is taken as 32 lower-case hex digits. Upper case, 16 digits and 33 digits are each
    /// refused, and so is a payload without a mark.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef0123456789abcdef", true)]
    // Sent before assists had a mark, or with a mark that the game never makes.
    [InlineData(null, false)]
    [InlineData("0123456789ABCDEF0123456789ABCDEF", false)]
    [InlineData("0123456789abcdef", false)]
    [InlineData("0123456789abcdef0123456789abcdef0", false)]
    public void A_players_assist_is_taken_only_under_a_mark_as_the_game_makes_them(string? mark, bool isTaken) =>
        Assert.Equal(
            isTaken,
            AssistPicture.ReadItem(Payload("Item", "GAS_Small", 1, 0, mark), PayloadSender.Player) is not null
        );

    /// <summary>
    /// Puts the values into the XML unescaped, so they must hold no markup. The floor goes into the
    /// Value element, and a null mark leaves the Mark element out altogether.
    /// </summary>
    static string Payload(string type, string id, int num, int floor, string? mark) =>
        $"<SupportItemData><Type>{type}</Type><Id>{id}</Id><Num>{num}</Num><Value>{floor}</Value>"
        + (mark is null ? "" : $"<Mark>{mark}</Mark>")
        + "</SupportItemData>";
}
