/*
 * Lists the characters whose entry in env1.email is 1 and acts on the buttons of their rows.
 * ListContacts empties MobileView and adds one row per contact; a row's button passes its action
 * and the character's number to onButtonClick, and ClickContact acts on such a pair. Deleting
 * clears the entry and lists again, while calling writes to the timeline and closes the windows.
 */
namespace Homeroom.Game;

// The phone's list of contacts.
public sealed partial class Main
{
    const int MaxListedContacts = 11;

    /// <summary>In the order of a contact row's buttons.</summary>
    static readonly ButtonGroup[] contactActions = [ButtonGroup.CallContact, ButtonGroup.ContactTimeline, ButtonGroup.DeleteContact];

    public void ClearPhoneList()
    {
        foreach (SceneObject row in MobileView.Children)
            row.Destroy();
    }

    /// <summary>Adds a row whose buttons call character <paramref name="no"/>, show its timeline and delete it.</summary>
    public void AddContactRow(int no, string text)
    {
        SceneObject row = Copies.Of("Node2", MobileView);
        row.GetBelow<UiText>(includeInactive: true)?.Text = text;
        // Zip pairs by position and stops at the shorter side, so the order of the buttons inside
        // Node2 decides what they do, and a fourth would get no listener.
        foreach ((UiButton button, ButtonGroup action) in row.GetAllBelow<UiButton>(includeInactive: true).Zip(contactActions))
            button.AddListener(() => onButtonClick(action, no));
    }

    static string DescribeContact(Character contact)
    {
        string club = contact.clubNo switch
        {
            Club.Tennis or Club.Swimming or Club.Game or Club.Karate => $"{contact.clubNo} Club",
            Club.Basketball => "BasketBall Club",
            _ => "",
        };
        // Numbers from TeacherStartNo on get no class, number or club. The number shown is one
        // above the index: no 4 reads "#5".
        return Character.getName(contact.no)
            + (contact.no < TeacherStartNo ? $" Class{getMyClassNo(contact.no)} #{contact.no + 1} {club}" : "")
            + (contact.lover == playerNo ? " [Lover]" : "");
    }

    void ClickPhone(PhoneButton button)
    {
        switch (button)
        {
            case PhoneButton.Close:
                CloseWindows();
                break;
            case PhoneButton.Contacts:
                ListContacts();
                break;
            case PhoneButton.OwnTimeline:
                showTimeline(playerNo);
                break;
        }
    }

    void ClickContact(ButtonGroup action, int no)
    {
        // Both limits count, because the number indexes chcc as well as env1.email.
        if (no < 0 || no >= Math.Min(chcc.Count, maxPlayer))
            return;
        switch (action)
        {
            // A contact that is out of play or outside the school cast matches no case: the press
            // does nothing and the windows stay open.
            case ButtonGroup.CallContact when chcc[no] is { IsInPlay: true, IsSchoolCast: true } contact:
                CallContact(contact);
                break;
            case ButtonGroup.ContactTimeline:
                showTimeline(no);
                break;
            case ButtonGroup.DeleteContact:
                env1.email[no] = 0;
                envSave();
                ListContacts();
                break;
        }
    }

    void ListContacts()
    {
        ClearPhoneList();
        // The pattern is tested first, so env1.email is not indexed at maxPlayer or beyond.
        IEnumerable<Character> contacts = chcc.Where(one => one is { IsPlayer: false, no: < maxPlayer } && env1.email[one.no] == 1);
        foreach (Character contact in contacts.Take(MaxListedContacts))
            AddContactRow(contact.no, DescribeContact(contact));
    }

    void CallContact(Character contact)
    {
        // Read once, before ComeOverTo can touch the state, so that the timeline's answer, the
        // walk and the spoken reply agree.
        bool comes = contact.state == st.freetime;
        addTimeline(playerNo, contact.no, Pair("来て", "Come here"));
        addTimeline(contact.no, playerNo, comes ? Pair("今から行く", "I'm comming") : Pair("ごめん。いま無理", "I'm sorry,I'm busy"));
        if (comes)
            contact.ComeOverTo(ThePlayer);
        CloseWindows();
        string reply = comes ? Pair("「今から行きます」", "\"我来了\"") : Pair("「ごめん。いま無理」", "\"抱歉我在忙\"");
        ThePlayer.showMessage(Character.getName(contact.no) + reply);
    }
}
