/*
 * Runs the player's dealings with living characters: talk, gifts, clubs, courtship, riding,
 * pulling and cafe service. Conversations go through TalkTo, which empties the yard, sets the
 * mutual opinion and returns the partner once the talk is open, so a scenario can press its own
 * button next. The opinion given there decides which offers appear. Missions and money carry over
 * between the steps of a scenario, so refusals are tried before the success that completes a
 * mission.
 */
using static Homeroom.Harness.RealGame;
using static Homeroom.Platform.PadButton;

namespace Homeroom.Game.Tests;

public sealed partial class ActionTests
{
    /// <summary>Clears the yard of the last partner and opens a conversation with the next.</summary>
    Character TalkTo(int no, string? holding = null, float opinion = 0)
    {
        stage.Clear();
        if (holding != null)
            stage.Hand(holding);
        Character partner = stage.Call(no);
        // The opinion is set in both directions. A caller that needs them to differ overwrites one
        // side afterwards, as Courtship does.
        partner.reputation[Me.no] = Me.reputation[no] = opinion;
        string drag = PlatformManager.IsUncensored ? "(R)拖拽 " : "";
        // Hints count people from one, so number 24 is shown as #25.
        Shows($"(A)話す (B)ついてきて\n(R)引っ張る (L)情報\n#{no + 1} ", $"(A)聊天 (B)跟随\n{drag}(L)信息.\n#{no + 1} ");
        stage.Press(A);
        Check(Me.isCommunicate && partner.talkingNo == Me.no && Me.PanelImage is { Enabled: true });
        return partner;
    }

    void PraiseInsultAndSkip()
    {
        Character praised = TalkTo(0);
        Shows($"会話中 (X)Skip\n (Y)ほめる (B)けなす\n (L)情報\n#1 {Character.getName(0)}\nあなたへの感情:0.0",
            $"交流 (X)跳过\n (Y)赞美 (B)贬低\n  (L)信息.\n#1 {Character.getName(0)}\nEval for you:0.0");
        stage.Press(L);
        Check(Me is { informationNo: 0, isCommunicate: true });
        // The information window is still open from the L before: this L closes it and Y then
        // praises, which moves the opinion from 0 to at least 5 and ends the talk.
        stage.Press(L, Y);
        Check(praised.OpinionOf(Me.no) >= 5 && IsAchieved(MissionNo.Praise) && Me is { isCommunicate: false, informationWindow: false });

        Character insulted = TalkTo(1);
        stage.Press(B);
        Check(insulted.OpinionOf(Me.no) <= -5);

        Character skipped = TalkTo(3);
        stage.Press(X);
        // Skipping leaves the partner with a timer2 just under five seconds, so the range allows
        // for the frames already gone.
        Check(!skipped.isCommunicate && skipped.timer2 is > 4 and <= 5 && Me.PanelImage is { Enabled: false });
    }

    void Gifts()
    {
        // An opinion of -1 is enough for a refusal: the talk goes on, the cake stays in hand and
        // the mission stays open. This has to precede the accepted gift, after which the mission
        // counts as achieved.
        Character cross = TalkTo(4, "foods/Cake", opinion: -1);
        Shows("(A)ケーキを渡す", "(A)给 蛋糕");
        stage.Press(A);
        Says(cross, "いらない", "不适合我");
        Check(Me.isCommunicate && Me.Holds("Cake") && !IsAchieved(MissionNo.GiveSweets));

        Character clerk = TalkTo(Main.shopperNo, "foods/Cake");
        // With the clerk, A sells instead of giving, and 59 is too little to pay for the cake. The
        // talk ends but nothing changes hands.
        clerk.money = 59;
        stage.Press(A);
        Check(!Me.isCommunicate && Me.Holds("Cake") && !IsAchieved(MissionNo.GiveSweets));

        Character glad = TalkTo(5, "foods/Cake");
        stage.Press(A);
        Check(glad.Holds("Cake") && Me.holdItem == null && glad.OpinionOf(Me.no) >= 15 && IsAchieved(MissionNo.GiveSweets));

        Character armed = TalkTo(6, "Pistol");
        stage.Press(A);
        // The gun comes with rounds, and isGunUse drops because the player no longer holds it.
        Check(armed is { reload: > 0, gunfire: not null } && !Main.isGunUse);

        Character kitten = TalkTo(8, "Neko01");
        stage.Press(A);
        // The ears are worn, not carried: the hand is empty and the thing hangs under the head.
        Check(kitten is { nekoMimi: 1, holdItem: null } && kitten.playerHead?.FindNamed("Neko01") != null);
    }

    void SellFood()
    {
        Character clerk = TalkTo(Main.shopperNo, "foods/Cauldron");
        (Me.money, clerk.money) = (0, 300);
        Shows("(A)大釜を売る", "(A)卖 大锅");
        stage.Press(A);
        // The whole 300 moves from clerk to player, so both sides of the sale are checked.
        Check(Me is { money: 300, holdItem: null } && clerk.money == 0);
    }

    void JoinAndLeaveClub()
    {
        TalkTo(Manager.leaders[(int)Club.Karate]);
        Shows("(R)空手部入部 ", "(R)Join 空手道俱乐部 ");
        stage.Press(ClickedR);
        Check(Me.clubNo == Club.Karate && IsAchieved(MissionNo.JoinClub));

        // The mission is completed first, so that the message line ends on the joining.
        Assert.EndsWith(Phrases.Pair("は空手部に入部した", " 加入空手道俱乐部"), Me.gameMessage!.Text);

        Game.Seconds(2);
        TalkTo(Manager.leaders[(int)Club.Karate]);
        Shows("(R)空手部退部 ", "(R)Quit 空手道俱乐部 ");
        stage.Press(ClickedR);
        Check(Me.clubNo == Club.None);
        Assert.EndsWith(Phrases.Pair("は空手部を退部した", " 退出空手道俱乐部"), Me.gameMessage!.Text);

        Game.Seconds(2);
        TalkTo(Manager.leaders[(int)Club.Basketball]);
        // Once out of the karate club, the player gets no (R) offer from the basketball leader.
        Assert.DoesNotContain("(R)", Rehearsal.Hints);
    }

    void Courtship()
    {
        // The partner's opinion is raised to 300 after the talk opens, while the player's own
        // stays at 20. That pair brings the offer to swap numbers.
        TalkTo(9, opinion: 20).reputation[Me.no] = 300;
        Shows("(A)SNS交換", "(A)要snsn号码");
        stage.Press(A);
        Game.Until(() => Manager.env1.email[9] != 0 && Me is { freeze: false, wait: false, isCommunicate: false }, 30);

        Character friend = TalkTo(11, opinion: 250);
        Shows("(A)告白", "(A)告白");
        stage.Press(A);
        // The player must be free again before the next TalkTo, so the wait covers freeze, wait
        // and isCommunicate, and not only the mission.
        Game.Until(() => IsAchieved(MissionNo.Confess) && Me is { freeze: false, wait: false, isCommunicate: false }, 30);

        (Me.lover, friend.lover) = (friend.no, Me.no);
        // The later checks still use friend, so this relies on the second call for 11 giving the
        // same character.
        TalkTo(11, opinion: 250);
        Shows("(A)キス", "(A)亲吻");
        stage.Press(A);
        Check(friend.kissTimer > 10);
        Game.Until(() => Me is { freeze: false, wait: false, isCommunicate: false }, 30);
        // The bond is undone on both sides so that it doesn't outlast the scenario.
        Me.lover = friend.lover = RosterLayout.Nobody;
    }

    void CallMenu()
    {
        Character near = stage.Call(12);
        near.reputation[Me.no] = -1;
        stage.Press(B);
        Says(near, "嫌です", "不!");
        near.reputation[Me.no] = 30;
        // The same B asks again with an opinion of 30 and now succeeds. With the menu opened by Y,
        // B means goodbye instead and ends the following.
        stage.Press(B);
        Check(near.state == st.FollowMe);

        stage.Press(Y);
        Shows("(Y)Cancel\n(X)ついてきて (A)来て \n(B)ByeBye", "(Y)取消\n(X)跟随 (A)打招呼 \n(B)再见");
        stage.Press(B);
        Check(!Me.messageWindow && near.state != st.FollowMe);
        Game.Seconds(2);
    }

    void Information()
    {
        stage.Press(L);
        Assert.Contains(Character.getName(Me.no), Me.Text?.Text);
        stage.Call(13);
        // The window already shows the player; with someone near, L moves on to that person
        // instead of closing it.
        stage.Press(L);
        Assert.Equal(13, Me.informationNo);
        stage.Press(L);
        Assert.Equal("", Me.Text?.Text);
    }

    void Piggyback()
    {
        Character carrier = stage.Call(15);
        // Field and animator are set together, as the pose has to match the state before the offer
        // to ride appears.
        carrier.isCrouch = true;
        carrier.anim?.SetBool("Crouch", true);
        Game.Seconds(0.6f);
        Shows("(A)おんぶ\n#16", "(A)背起\n#16");
        stage.Press(A);
        Vector3 goal = Me.Position + Me.Forward * 3;
        // While riding, the player's steering moves the pair, so the carrier must arrive at the
        // goal too.
        Check(Game.SteerTo(goal, within: 3) && carrier.Position.DistanceTo(goal) < 1);
        RidesOnTheBack(carrier);
        Shows("(A)降りる", "(A)离开");
        stage.Press(A);
        Check(carrier is { wait: false, Object.Parent: null } && MathF.Abs(carrier.Position.Y - Me.Position.Y) < 0.1f);

        // The ride also ends when the carrier has somewhere to go.
        Game.Seconds(0.4f);
        stage.Press(A);
        Assert.Equal(carrier.no, Me.isStraddle);
        carrier.StartState(st.freetime);
        Game.Seconds(0.5f);
        Check(Me.isStraddle == RosterLayout.Nobody && Me.isAnime("idle") && carrier.Object.Parent == null);
    }

    /// <summary>The rider sits on the carrier's back, both face ahead, and neither body stands in the other.</summary>
    void RidesOnTheBack(Character carrier)
    {
        Game.Seconds(0.5f);
        // Positive when the rider is behind: with the rider's hips 0.3 back along the carrier's
        // forward axis, the result is 0.3, above the 0.2 required. A facing product over 0.95
        // allows about 18 degrees between the two.
        float behind = Vector3.Dot(BodyFit.Joint(carrier, HumanBone.Hips) - BodyFit.Joint(Me, HumanBone.Hips), carrier.Forward);
        (float depth, string where) = BodyFit.Deepest(Me, carrier);
        Assert.True(Vector3.Dot(Me.Forward, carrier.Forward) > 0.95f && behind > 0.2f && depth < 0.03f,
            $"The rider's hips are {behind:0.00} m behind the carrier's, and the {where} {depth:0.00} m deep");

        // The flare of the rider's skirt outside the legs falls from the spread knees rather than standing out level with them.
        if (SkirtFlareBelowHips(Me) is float fall)
        {
            Assert.True(fall > 0.15f, $"The rider's skirt flare hangs only {fall:0.00} m below the hips");
        }

        // Seen from the front, the carrier stands between the lens and the rider, and is still drawn.
        float heading = Orbit.horizontalAngle;
        Orbit.horizontalAngle = carrier.Object.Angles.Y + 180;
        Game.Seconds(0.5f);
        Assert.DoesNotContain(carrier.Object, Camera.Main?.SeesThrough ?? []);
        Orbit.horizontalAngle = heading;
    }

    /// <summary>
    /// How far below the hip joint the outer hem of a skirt hangs in the present pose, on average: the cloth that in the T-pose stands
    /// out past the thighs below the knees. Nothing for trousers.
    /// </summary>
    static float? SkirtFlareBelowHips(Character one)
    {
        SkinnedView skin = one.skinRender ?? throw new InvalidOperationException($"{one.no} has no skinned mesh");
        Mesh mesh = skin.Mesh!;
        SkinWeights[] weights = mesh.Skin!;
        Matrix4x4[] binds = mesh.BindPoses!;
        float hips = BodyFit.Joint(one, HumanBone.Hips).Y;
        List<float> falls = [];
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            // Picks vertices by their place in the unposed mesh: at least 0.17 out to either side
            // and between 0.3 and 0.5 high.
            if (MathF.Abs(mesh.Positions[i].X) < 0.17f || mesh.Positions[i].Y is < 0.3f or > 0.5f)
                continue;
            SkinWeights w = weights[i];
            Vector3 posed = Vector3.Zero;
            // A vertex follows up to four bones. It is taken into each bone's space by the bind
            // pose, out to the world by the bone's present matrix, and the results are summed by
            // weight; with shares of 0.75 and 0.25 the first bone counts three times as much.
            // Unused slots have no share and are skipped.
            foreach ((byte bone, float share) in (ReadOnlySpan<(byte, float)>)
                     [(w.Bone0, w.Weights.X), (w.Bone1, w.Weights.Y), (w.Bone2, w.Weights.Z), (w.Bone3, w.Weights.W)])
            {
                if (share > 0)
                    posed += share * Vector3.Transform(Vector3.Transform(mesh.Positions[i], binds[bone]), skin.Bones[bone].WorldMatrix);
            }
            // World height is subtracted from the hips, so lower cloth gives a larger number: hips
            // at 0.9 and cloth at 0.7 give 0.2, which passes the 0.15 limit.
            falls.Add(hips - posed.Y);
        }
        // Average throws on an empty list, so a mesh with no such cloth gives null, and the caller
        // then skips its check.
        return falls.Count == 0 ? null : falls.Average();
    }

    void PullAlong()
    {
        Character pulled = stage.Call(16);
        stage.Press(ClickedR);
        // A living person goes limp and frozen while pulled, and both must wear off within six
        // seconds of letting go. The treatment costs opinion.
        Check(Me.isDrag2 == 16 && pulled is { freeze: true, isRagDoll: true });
        Game.SteerTo(Me.Position + Me.Forward * 4, within: 3);
        Game.Seconds(0.5f);
        Check(pulled.playerHipmaster?.Position.DistanceTo(Me.Position) < 2);
        Shows("(A)離す", "(A)丢弃");
        stage.Press(A);
        Game.Until(() => pulled is { freeze: false, isRagDoll: false }, 6);
        Check(pulled.OpinionOf(Me.no) < 0);
    }

    void ServeInCafe()
    {
        Character guest = stage.SeatCafeGuest(17);
        stage.WalkUpToGuest(guest);
        Shows("(B)注文を確認\n#18", "(B)确认订单\n#18");
        stage.Press(B);
        Says(guest, $"{Main.Called(guest.cafeOrder)}だよ", $"{Main.Called(guest.cafeOrder)},\n请");
        // The guest speaks the dish's display name. The raw cafeOrder, which also serves as the
        // path of the food below, must not show in the bubble.
        Assert.DoesNotContain(guest.cafeOrder, guest.fukidasi?.Text);

        Me.money = 0;
        stage.Hand($"foods/{guest.cafeOrder}");
        stage.Press(A);
        Check(Me is { money: 150, holdItem: null });
        // Handing over the dish holds the player for a moment first; the guest counts as served
        // only later.
        Game.Until(() => Me.freeze && Rehearsal.Hints == "", 1);
        Game.Until(() => guest.cafeState == CafeState.Served, 10);
    }
}
