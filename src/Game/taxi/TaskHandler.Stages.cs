/*
 * Sets up and takes down the stages of the job chain. A set-up method switches a stage's objects
 * on and writes its texts; its counterpart switches them off. None of them reads or changes TaskNo
 * or the report flags, so Update decides which to call and in what order. A take-down may run on a
 * stage that was not active, as Update does when it clears several services at once.
 */
using Game.Scenes.Common;
using Platform;

namespace Game.Taxi;

public sealed partial class TaskHandler
{
    private static readonly Color DirtyTaxi = Color.FromBytes(159, 103, 35, 255);
    private const float DirtyShininess = 0.5709999f;
    /// <summary>
    /// The drawn number indexes DropLocations directly, so that list must hold at least this many
    /// objects.
    /// </summary>
    private const int DropLocationCount = 6;

    private void FirstTask_Pick()
    {
        HideOpeningPanels();
        StageObjects.SetAll(Pick, true);
        // An unknown passenger number leaves the previous text standing.
        if (Passengers.IsKnown(PassengerHandler.Pcount)) PickText.text = Passengers.PickLine(PassengerHandler.Pcount);
    }

    private void Task_Drop()
    {
        HideOpeningPanels();
        // Update raises randLoc just before it calls this on a pick-up report, and the draw lowers
        // it again, so each pick-up draws one location.
        if (randLoc)
        {
            int r = Rng.Range(0, DropLocationCount);
            Debug.Log("Random Location: " + r);
            StageObjects.ShowOnly(DropLocations, r);
            DropLocations[r].SetActive(true);
            randLoc = false;
        }
        StageObjects.SetAll(Drop, true);
        if (Passengers.IsKnown(PassengerHandler.Pcount)) PickText.text = Passengers.DropLine(PassengerHandler.Pcount);
    }

    private void PickCargo() => SetUpStage(Cargo, 0, "Pick Cargo from given location in map",
        "Congratulations! You have dropped Passenger to its location. Now its time to Pick Cargo");

    private void DeliverCargo() => SetUpStage(CargoDeliver, 1, "Deliver Cargo to earn $1200", "Deliver Cargo to earn $1200");

    private void Task_GasFill() => SetUpStage(GasFill, 2, "You have ran out of CNG. Go to CNG station to fill your cng.",
        "Congratulations! you have successfully delivered Cargo. Now You have ran out of CNG. Go to CNG station to fill your CNG");

    private void Task_CarWash()
    {
        TaxiPaint.Apply(CarBody, DirtyTaxi, DirtyShininess);
        SetUpStage(CarWash, 3, "Go to Car Wash Service to Wash Your Car",
            "Congratulations! you have successfully delivered Cargo. Now Go to Car Wash Service to Wash Your Car");
    }

    private void CarMaintenance() => SetUpStage(Maintenance, 4, "Your Car needs maintenance. Go to Body shop",
        "Congratulations! you have successfully delivered Cargo. Now Your Car needs maintenance. Go to Body shop");

    private void SetUpStage(List<GameObject> objects, int picture, string help, string objective)
    {
        StageObjects.SetAll(objects, true);
        // Only the index is stored here; the picture changes once ShowStagePicture raises
        // TaskFlag.
        TaskImagesHandler.Tcount = picture;
        HelpText.text = help;
        ObjectiveText.text = objective;
    }

    private void DeactiveFirstTask_Pick() => Pick[0].SetActive(false);

    private void DeactiveTask_Drop()
    {
        StageObjects.SetAll(DropLocations, false);
        StageObjects.SetAll(Drop, false);
    }

    private void Deactive_PickCargo() => StageObjects.SetAll(Cargo, false);

    private void Deactive_DeliverCargo() => StageObjects.SetAll(CargoDeliver, false);

    private void DeactiveTask_GasFill() => StageObjects.SetAll(GasFill, false);

    private void Deactive_CarMaintenance() => StageObjects.SetAll(Maintenance, false);

    private void DeactiveTask_CarWash()
    {
        // Update also calls this when the wash was not the stage, so the taxi is repainted clean
        // when refuelling, maintenance or a requested pick-up begins.
        TaxiPaint.MakeClean(CarBody);
        StageObjects.SetAll(CarWash, false);
    }

    /// <summary>A new round has no service to do yet: the last service's tips and picture give way to the scene's opening tips.</summary>
    private void ClearServiceTips()
    {
        HelpText.text = _openingHelp;
        ObjectiveText.text = _openingObjective;
        // Index -1 matches no entry in ShowOnly, so every picture goes off.
        ShowStagePicture(-1);
    }

    private void HideOpeningPanels()
    {
        HelpController.SetActive(false);
        Objective.SetActive(false);
        TaskHandlerAnim.SetActive(false);
        TaskHandlerAnimImages.SetActive(false);
    }
}
