namespace Podyom.Game;

public sealed partial class Main
{
    /// <summary>The record that saving fills and loading replaces; kept for the whole run.</summary>
    public Save sv = new();

    /// <summary>
    /// The game state kept under the key "sv": the scalars and one array per catalogue field that survives a restart.
    /// Fields are written in the order they are declared here. An array that a stored text does not carry stays null,
    /// which the loading rules tell apart from an empty one.
    /// </summary>
    public sealed class Save
    {
        public double money;
        public int time;
        public int day;
        public int dayCount;
        public int activeCloth;
        public int activeActiion;
        public bool bobl;
        public int dif;
        public int level;
        public float levelProgress;
        public float playTime;
        public int perkPoint;
        public int popkikotyat;
        public int characterId;
        public int characterProgress;
        public float clear;
        public float hairStyle;
        public float BeardStyle;
        public bool tutorial1;
        public bool[]? notyTutorial;
        public int[]? aLevel;
        public float[]? aLevelProgress;
        public bool[]? itemActive;
        public bool[]? docActive;
        public bool[]? docBuy;
        public int[]? docTime;
        public bool[]? houseActive;
        public bool[]? perkActive;
        public int[]? perkLevel;
        public bool[]? clothActive;
        public bool[]? clothBuyng;
        public float[]? clothStrength;
        public bool[]? diseaseActive;
        public bool[]? medicineActive;
        public bool[]? hospitalActive;
        public bool[]? diagnosed;
        public float[]? diseaseCount;
        public int workSteps;
        public double moneyEarned;
        public bool countedFromStart;
    }
}
