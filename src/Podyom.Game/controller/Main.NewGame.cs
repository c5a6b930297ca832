using Podyom.Engine;

namespace Podyom.Game;

// A new game and the three choices that begin every game: difficulty, character (with its story), tutorial.
public sealed partial class Main
{
    private static readonly string[] _stories =
    [
        "Ваш уютный дом, в котором вы прожили всю свою жизнь, начал мешать застройщикам. Вы всеми силами пытались сохранить его, но однажды, возвращаясь из магазина, вы с горечью обнаружили, что ваш дом горит. Пожарные не успели. Там были все ваши документы, и вскоре у вас отняли и землю. Так вы остались на улице. \nВаша главная цель — вновь обрести дом!",
        "Вы всегда мечтали жить тихо и спокойно где-то вдали от города и заниматься фермерством. Вы понемногу копили на собственное хозяйство и были близки к своей цели — но стали мешать своим детям. После их манипуляций вы оказались на улице: без крыши над головой и документов, но всё ещё верные своей мечте.",
        "Родители отправили вас учиться в другой город, но вы не справлялись, и вас отчислили. Вам стыдно, что вы не оправдали надежд родителей. Вы решили добиться всего самостоятельно, и ваша главная цель — получить высшее образование в лучшем вузе страны!",
    ];

    /// <summary>Resets the state for a fresh game and opens the difficulty choice.</summary>
    public void NewGame()
    {
        money = 0;
        day = 1;
        dayCount = 0;
        time = 540;
        activeActionId = CatalogueCheck.None;
        beardStyle = 11;
        activeClothID = 0;
        clear = 100;
        hairStyle = 11;
        ResetWinFigures();
        try
        {
            param.NewGame();
            BackButton(1);
            for (var j = 0; j < action.Count; j++)
            {
                action[j].progress = 0;
                action[j].level = 0;
                action[j].levelProgress = 0;
            }
            for (var i = 0; i < item.Count; i++) item[i].active = false;
            ResetDocuments();
            for (var h = 0; h < house.Count; h++) house[h].active = false;
            for (var s = 0; s < prerk.Count; s++) prerk[s].level = 0;
            ResetClothes();
            ResetDiseases();
            ClothChoice("0");
            level = 0;
            levelProgress = 0;
            perkPoint = 0;
            ResetClimb();
            CloseOldGameScreens();
            ParamUpdate();
            DropJob();
            TimeUpdate(0);
            param.NewGame();
            param.SaveGame();
            SaveGame();
            options.SetActive(false);
            difNoty.SetActive(true);
        }
        catch (Exception e)
        {
            SmallNotification(e.Message);
            throw;
        }
    }

    /// <summary>Difficulty <paramref name="i"/>: 0, or 1 where health stays at 99 and pay is halved.</summary>
    public void DifChange(int i)
    {
        dif = i;
        difNoty.SetActive(false);
        if (dif == 1)
        {
            param.hp = 99;
            param.StatUpdate();
        }
        SaveGame();
        ShowCharacterLocks();
        characterNoty.SetActive(true);
    }

    /// <summary>The lock over each character card that cannot be chosen yet; null where a character is never locked.</summary>
    public SceneObject?[] characterLocks = [];

    /// <summary>Shows the lock on every character beyond the ones unlocked, so the choice shows what is closed before a press.</summary>
    private void ShowCharacterLocks()
    {
        for (var i = 0; i < characterLocks.Length; i++) characterLocks[i]?.SetActive(characterProgress < i);
    }

    /// <summary>Character <paramref name="i"/>, once the one before it has reached its goal.</summary>
    public void CharacterChoice(int i)
    {
        if (characterProgress < i)
        {
            SmallNotification("Вам нужно пройти игру за предыдущего персонажа, чтобы открыть этого!");
            return;
        }
        characterId = i;
        character.ChangeCharacter(i);
        characterNoty.SetActive(false);
        BeardAndHairCheck();
        StoryNoti(characterId);
        BeardAndHairCheck();
        if (i == 2) GiveStartingDocuments();
        WriteShopNotes();
        RefreshHomes();
        RefreshDocuments();
    }

    /// <summary>Shows the story of character <paramref name="i"/>.</summary>
    public void StoryNoti(int i)
    {
        if (i is >= 0 and <= 2) storyNotiText.Text = _stories[i];
        storyNoti.SetActive(true);
    }

    /// <summary>1 plays the tutorial with every hint to come; anything else skips it and every hint.</summary>
    public void StartTutorial(int k)
    {
        var play = k == 1;
        tutorial = !play;
        if (play) tutorial1.SetActive(true);
        for (var i = 0; i < notyTutorial.Length; i++) notyTutorial[i] = !play;
        storyNoti.SetActive(false);
    }
}
