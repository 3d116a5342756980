/*
 * Photographs ranking, friends, sign-in and assists against test services in place of a live
 * network. Each Take makes its own services, hands Connect to each game it creates and disposes of
 * them at the end, so games in one shot can meet each other's pilots and posts. Failures are
 * staged by setting Intercept before the action that should fail. The clicks form one long path,
 * so a step left out changes the pictures after it.
 */
using System.Net;
using static Vell.Constant;

namespace Vell.Tools;

/// <summary>The world ranking and the player's own.</summary>
public sealed class RankingShot : Shot
{
    static readonly string[] Pilots = ["Kestrel", "みなも", "Old Tin", "Juniper", "コハク", "Night Shift"];

    public override void Take(Studio studio)
    {
        using var services = new TestServices();
        var game = studio.NewGame(adjustHost: services.Connect);
        // One game poses as six pilots. The falling numbers suit six names: the last gets 100 - 85
        // = 15 with 205,760 points, and 30 - 25 = 5 in the local list. A seventh would bring these
        // to -2 and 0. The status runs through 0, 1, 2 twice.
        foreach (var (index, pilot) in Pilots.Index())
        {
            // The score call takes no name, so the pilot's name is stored before each send.
            game.Game.Preferences.Set(ScoreName, pilot);
            game.Complete(
                NCMBUtil.SendMainTowerScore(
                    100 - 17 * index,
                    1_234_560 / (index + 1),
                    Time.LocalNow.AddDays(-index),
                    _ => { }
                )
            );
            game.RecordRun(30 - 5 * index, 98_760 / (index + 1), (EnumScoreStatus)(index % 3));
        }
        game.Open("Ranking");
        game.Wait(2);
        studio.SaveChecked(game, "world");
        game.Click("LocalTab");
        game.Wait(0.2f);
        studio.SaveChecked(game, "local");
    }
}

/// <summary>Signing in and choosing friends.</summary>
public sealed class FriendsShot : Shot
{
    public override void Take(Studio studio)
    {
        using var services = new TestServices();
        // These two sign in first, so that the services know accounts the search can find.
        foreach (var name in (string[])["Kestrel", "みなも"])
        {
            var pilot = studio.NewGame(adjustHost: services.Connect);
            pilot.Game.Preferences.Set(ScoreName, name);
            pilot.SignIn();
        }
        var game = studio.NewGame("FriendManager", services.Connect);
        Save("sign-in");
        game.Click("Login");
        game.Click("SignInSuccess/Close");
        game.Wait(1);
        game.Click("FollowTab");
        // The stray x makes the first search find nobody. The Backspace further down leaves "kes",
        // the beginning of Kestrel, and the second search finds that pilot.
        game.TypeInto("SearchField", "kesx");
        studio.SaveAfterClick(game, "Search", "nobody");
        studio.SaveAfterClick(game, "NoAccount/Close");
        game.Click("SearchField");
        game.Tap(Key.Backspace);
        game.Click("Search");
        Save("follows");
        game.Click("Follows/Add");
        Save("check");
        game.Click("CheckEntry/OK");
        game.Wait(0.3f);
        game.Click("ManualTab");
        Save("manual");
        game.Click("FriendTab");
        Save("list");
        game.Click("Remove");
        Save("remove");
        // From here on requests are answered with a server error, so opening the scene again fails
        // to load and offers the reload.
        services.Intercept = _ => new(HttpStatusCode.InternalServerError);
        game.Open("FriendManager");
        Save("reload");

        void Save(string label)
        {
            game.Wait(0.3f);
            studio.SaveChecked(game, label);
        }
    }
}

/// <summary>The sign-in by PIN, in the settings.</summary>
public sealed class SignInShot : Shot
{
    public override void Take(Studio studio)
    {
        using var services = new TestServices();
        var game = studio.NewGame("Settings", services.Connect);
        studio.SaveAfterClick(game, "SignInByPin", "pin");
        // Cancelling the PIN window is how the failure picture is reached; its message is closed
        // before the sign-in is tried again and succeeds.
        studio.SaveAfterClick(game, "PinWindow/Cancel", "failed");
        studio.SaveAfterClick(game, "SignInFailed/OK");
        game.EnterPin();
        studio.SaveChecked(game, "success");
        studio.SaveAfterClick(game, "SignInSuccess/Close", "connected");
        studio.SaveAfterClick(game, "SignIn", "disconnect");
    }
}

/// <summary>The assist drawer and its windows.</summary>
public sealed class AssistsShot : Shot
{
    public override void Take(Studio studio)
    {
        using var services = new TestServices();
        var (game, friend) = (
            studio.NewGame(adjustHost: services.Connect),
            studio.NewGame(adjustHost: services.Connect)
        );
        // The friend signs in second because BefriendLastPilot takes the latest pilot. The friend
        // must also post the item before the drawer opens, so that there is something to take.
        game.SignIn();
        friend.SignIn();
        friend.StartRun(new RunSetup { Items = [new(EnumItemId.Napalm, 1)] });
        friend.PostItem(EnumItemId.Napalm);
        game.BefriendLastPilot();
        game.StartRun(new RunSetup { Items = [new(EnumItemId.Beam, 30), new(EnumItemId.Napalm, 2)] });
        // Sets up rewards in the run, so that the support window has some to give as well as
        // items.
        game.Run.RewardCleared = [new(EnumReliefSuppliesType.Item, 5, 10), new(EnumReliefSuppliesType.DropHp, 0, 15)];
        game.OpenAssists();
        studio.SaveChecked(game, "drawer");
        Click("FriendsPost", "take");
        Click("ReceiveAssist/OK");
        Click("Post", "send");
        Click("Request", "request");
        Click("SendAssist/Close");
        Click("Post");
        Click("Support", "give");
        Click("SendItem", "items");
        Click("GiveBeam", "check");
        // Set just before the confirming click, so that only the send fails and not the steps
        // leading to it. The null answer afterwards ends the forced error, and the second try goes
        // through.
        services.Intercept = _ => new(HttpStatusCode.InternalServerError);
        Click("CheckSendItem/OK", "failed");
        services.Intercept = _ => null;
        game.AnswerSendResult(sendsAgain: true);
        studio.SaveChecked(game, "sent");
        game.AnswerSendResult();
        game.OpenAssists();
        Click("Post");
        Click("Support");
        Click("Reward1", "reward");

        // Staged: only a lift offered at the last boss is turned down.
        var refusal = game.Find<TwitterReceiveImpossibleWindow>();
        Click("CheckSendReward/Cancel");
        Click("SendAssist/Close");
        // The window is opened by hand and given its text here, as the steps above do not lead to
        // it.
        refusal.Owner.SetActive(true);
        refusal.InitData(LanguageManager.GetText("Txt_Twitter_Receive_Impossible_FloorUp"));
        game.Wait(0.3f);
        studio.SaveChecked(game, "refused");

        // A copy of the assist taken above is taken already, and no pilot could send the developer's bomb.
        game.ClickThrough("ReceiveImpossible/Close");
        // The friend's last picture serves twice: it is posted again unchanged with its text, and
        // then used as the carrier in which the bomb is hidden under a new mark.
        var (post, picture) = friend.LastPost();
        friend.PostPicture(picture, post.text);
        var bomb = new SupportItemData
        {
            Id = EnumItemId.NapalmDebug,
            Num = 1,
            Mark = AssistRules.NewMark(),
        };
        friend.PostPicture(AssistPicture.Hide(bomb, picture, CryptographyHelper.ForQrCode));
        game.OpenAssists();
        // Scrolls down the list to bring the copies into view.
        game.Wheel("Posts/List", -100);
        game.Wait(0.3f);
        studio.SaveChecked(game, "copies");
        var unusable = LanguageManager.GetText("Txt_Twitter_Receive_Unusable");
        // The card is found by how its text ends, using the same language table the game draws on,
        // so the search works in either language. Without such a card Find returns null.
        game.Click(game.FindAll<TwitterTimelineSupportItem>().Find(card => card._TweetText.Text.EndsWith(unusable))!);
        game.Wait(0.3f);
        studio.SaveChecked(game, "unusable");

        // Without a label this only clicks and waits, which serves for steps that lead to a
        // picture but need none themselves.
        void Click(string button, string? label = null)
        {
            game.Click(button);
            game.Wait(0.3f);
            if (label is not null)
                studio.SaveChecked(game, label);
        }
    }
}
