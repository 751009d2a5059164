namespace Ostrevo.Game;

/// <summary>
/// The progress record, kept in <see cref="RCS_Contstants.FileName"/>. Only the daily rewards use it: every other
/// field keeps its first value, and is written and read back so that the file keeps its layout.
/// </summary>
public sealed class GameData
{
    /// <summary>The cards claimed in the current cycle, from 0 to 7.</summary>
    public int dailyRewardDayCounter;

    /// <summary>When the next card is due, in the local date-and-time text of the culture.</summary>
    public string lastRewardClaimedTimeString = DailyRewardClock.Text(Clock.Wall);

    public bool isFirstRun = true;
    public bool isTaskAssign;
    public bool isRandomAnimalAssign;
    public bool waterDrank;
    public bool treasureFound;
    public bool foodBoxCollected;
    public bool startTimer;
    public bool calculateXP;
    public bool calculateDistance;
    public bool calculateJump;
    public bool calculateDamage;
    public bool calculateAttack;
    public bool calculateShieldTime;
    public bool calculateCoins;
    public bool calculateSpentCoins;
    public bool startCountingSpecies;
    public bool isEatingFood;
    public bool isDrinkingWater;
    public bool isFindingTreasure;
    public bool countKilledAnimals;
    public int coins;
    public int currentLevel;
    public int currentExperience;
    public int experienceToNextLevel = 100;
    public int noOfKilledAnimals;
    public int noOfBearKilled;
    public int noOfBoarKilled;
    public int noOfChickenKilled;
    public int noOfCowKilled;
    public int noOfDoeKilled;
    public int noOfElephantKilled;
    public int noOfFoxKilled;
    public int noOfGoatKilled;
    public int noOfHippopotamusKilled;
    public int noOfLionKilled;
    public int noOfPigKilled;
    public int noOfRabbitKilled;
    public int noOfRhinocerosKilled;
    public int noOfSheepKilled;
    public int noOfStagKilled;
    public int noOfWolfKilled;
    public int noOfZebraKilled;
    public int[] selectedTaskNumber = new int[3];
    public int selectedSpecificAnimal;
    public float Task_SpendTime = 150f;
    public float Task_CoverDistance = 500f;
    public float Task_ShieldUsageTime = 120f;
    public int Task_GainXP = 500;
    public int Task_SpendCoins = 500;
    public int Task_KillingAnimals = 50;
    public int Task_NumberOfJumps = 25;
    public int Task_KillingSpecifiedAnimals = 2;
    public int Task_DealDamage = 200;
    public int Task_AttackEnemy = 50;
    public int Task_CollectCoins = 100;
    public float coveredDistance;
    public float timeSpent;
    public float shieldUsageTime;
    public int gainedXP;
    public int inTaskGainedXP;
    public int coinsSpent;
    public int numberOfJumped;
    public int numberOfSpecifiedAnimalsKilled;
    public int amountOfDamageDealed;
    public int amountOfAttacked;
    public int numberOfCoinsCollected;
    public int selectedSkin;
    public int selectedArmour = 3;
    public int selectedHead = 3;
    public int selectedCollar = 3;
    public int selectedGlasses = 8;
    public int selectedFrontFoot = 3;
    public int selectedRearFoot = 3;
    public int rewardTask1 = 50;
    public int rewardTask2 = 70;
    public int rewardTask3 = 90;
    public float sfxVolume = 100f;
    public float bgMusicVolume = 100f;
    public bool[] isPlayerUnlock = [true, false, false];
    public bool[] isArmourUnlock = new bool[3];
    public bool[] isHeadGearUnlock = new bool[3];
    public bool[] isCollarUnlock = new bool[3];
    public bool[] isFrontLegGearUnlock = new bool[3];
    public bool[] isRearLegGearUnlock = new bool[3];
    public bool[] isGlassesUnlock = new bool[8];
    public bool[] isPlayerEquipped = [true, false, false];
    public bool[] isArmourEquipped = new bool[3];
    public bool[] isHeadGearEquipped = new bool[3];
    public bool[] isCollarEquipped = new bool[3];
    public bool[] isFrontLegGearEquipped = new bool[3];
    public bool[] isRearLegGearEquipped = new bool[3];
    public bool[] isGlassesEquipped = new bool[8];
    public bool[] taskCompleted = new bool[3];
    public bool[] rewardClaimed = new bool[3];

    /// <summary>Entry i is card i, claimed in the current cycle.</summary>
    public bool[] dailyRewardClaimed = new bool[DailyRewardsManager.Cards];

    /// <summary>Made with the first values on first use, and never replaced: loading overwrites its fields.</summary>
    public static GameData Instance
    {
        get => field ??= new GameData();
        private set;
    }

    public static void LoadData() => GameDataProgress.LoadGameData();

    public static void SaveData() => GameDataProgress.SaveGameData();
}
