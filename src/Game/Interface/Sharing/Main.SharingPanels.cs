/*
 * Runs the chat and ghost panels from opening to closing. OpenSharing makes the ghosts, fills in
 * the saved name and starts the ghost and command polls, and OpenChat adds the chat poll.
 * CloseSharing stores the name and has chatOff pause the polls. SetUpSharing creates the three
 * routines that these methods start and pause, so it has to run before a panel opens.
 */
namespace Homeroom.Game;

// The chat and ghost panels. The game goes on while one is open, and the polling runs only then.
public sealed partial class Main
{
    static readonly (string Japanese, string SecondSet)[] chatRooms =
        [("全世界", "World"), ("日本", "Japan"), ("ルーム1", "Room.1"), ("ルーム2", "Room.2"), ("ルーム3", "Room.3")];

    public UiField ChatNameField = null!, ChatTextField = null!, GhostNameField = null!;

    /// <summary>The room's log.</summary>
    public UiText ChatText = null!;

    /// <summary>The last message sent; it is not sent twice in a row.</summary>
    string preChatText = "";

    Routine chatRoutine = null!, ghostRoutine = null!, cmdRoutine = null!;

    /// <summary>The name in whichever of the two panels is open.</summary>
    public string? OpenPanelName => iOS ? null
        : GhostNameField.Object.IsActiveInScene ? GhostNameField.Text
        : ChatNameField.Object.IsActiveInScene ? ChatNameField.Text : null;

    /// <summary>Halts the three polls where they are, and removes the ghosts.</summary>
    public void chatOff()
    {
        if (iOS)
            return;
        cmdRoutine.Pause();
        chatRoutine.Pause();
        ghostRoutine.Pause();
        RemoveGhosts();
    }

    void SetUpSharing()
    {
        (ChatNameField, ChatTextField) = (Widget<UiField>("Chat/NameField"), Widget<UiField>("Chat/TextField"));
        (ChatText, GhostNameField) = (Widget<UiText>("Chat/Text"), Widget<UiField>("Ghost/NameField"));
        (chatRoutine, ghostRoutine, cmdRoutine) = (new(ChatUpdate()), new(UserUpdate()), new(CmdUpdate()));
    }

    void OpenChat()
    {
        OpenSharing("Chat", ChatNameField);
        StartRoutine(chatRoutine);
        // The poll waits out its 3 seconds before it fetches, so this separate fetch fills the log
        // without that delay.
        StartRoutine(ChatUpdateNow());
    }

    void OpenSharing(string panel, UiField nameField)
    {
        CloseWindows();
        // This overwrites the slots without destroying figures already in them, so those of an
        // earlier panel must have been removed by now.
        MakeGhosts();
        SetActive(canvas, panel, true);
        nameField.Text = env1.chatUserName;
        WriteSharingCaptions();
        StartRoutine(ghostRoutine);
        StartRoutine(cmdRoutine);
    }

    void CloseSharing(string panel, UiField nameField)
    {
        // OpenSharing fills the name field from this value, so a name typed in one panel also
        // appears in the other.
        env1.chatUserName = nameField.Text;
        envSave();
        chatOff();
        SetActive(canvas, panel, false);
    }

    void ClickChat(ChatButton button)
    {
        switch (button)
        {
            case ChatButton.Send:
                SendChatLine();
                playSound(se22);
                break;
            case ChatButton.Close:
                CloseSharing("Chat", ChatNameField);
                break;
            case ChatButton.NextRoom:
                EnterNextRoom();
                // Without this fetch the previous room's log would stay on show until the next
                // poll.
                StartRoutine(ChatUpdateNow());
                break;
        }
    }

    void ClickGhost(GhostButton button)
    {
        switch (button)
        {
            case GhostButton.SendPosition:
                webPosSendNow(GhostNameField.Text);
                break;
            case GhostButton.NextRoom:
                EnterNextRoom();
                break;
            case GhostButton.Close:
                CloseSharing("Ghost", GhostNameField);
                break;
        }
    }

    void SendChatLine()
    {
        // Nothing here clears the field after sending, so a second press on unchanged text stops
        // at this test. Sending A, B, A posts all three.
        if (ChatTextField.Text == "" || ChatTextField.Text == preChatText)
            return;
        preChatText = ChatTextField.Text;
        webChat(ChatNameField.Text, preChatText);
        webPosSendNow(ChatNameField.Text);
    }

    void EnterNextRoom()
    {
        // The bound is the last index, 5 - 1 = 4, because WriteSharingCaptions uses the room
        // number directly as an index into chatRooms.
        env1.chatRoomNo = Cycle(env1.chatRoomNo, 1, chatRooms.Length - 1);
        WriteSharingCaptions();
    }

    void WriteSharingCaptions()
    {
        (string japanese, string secondSet) = chatRooms[env1.chatRoomNo];
        Write("Chat/Button (2)/Text", Pair(japanese, secondSet));
        Write("Ghost/Button (1)/Text", Pair(japanese, secondSet));
        Write("Ghost/Button/Text", Pair("位置更新", "Position Update"));
    }
}
