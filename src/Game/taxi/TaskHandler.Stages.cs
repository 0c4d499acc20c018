using Platform;

namespace Game.Taxi;

public sealed partial class TaskHandler
{
    private static readonly Color DirtyTaxi = Color.FromBytes(159, 103, 35, 255);
    private const float DirtyShininess = 0.5709999f;
    private static readonly Color CleanTaxi = Color.FromBytes(236, 168, 36, 255);
    private const float CleanShininess = 0.06610363f;
    private const int DropLocationCount = 6;

    private void FirstTask_Pick()
    {
        HideOpeningPanels();
        StageObjects.SetAll(Pick, true);
        if (Passengers.IsKnown(PassengerHandler.Pcount)) PickText.text = Passengers.PickLine(PassengerHandler.Pcount);
    }

    private void Task_Drop()
    {
        HideOpeningPanels();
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

    private void PickCargo()
    {
        StageObjects.SetAll(Cargo, true);
        TaskImagesHandler.Tcount = 0;
        HelpText.text = "Pick Cargo from given location in map";
        ObjectiveText.text = "Congratulations! You have dropped Passenger to its location. Now its time to Pick Cargo";
    }

    private void DeliverCargo()
    {
        StageObjects.SetAll(CargoDeliver, true);
        TaskImagesHandler.Tcount = 1;
        HelpText.text = "Deliver Cargo to earn $1200";
        ObjectiveText.text = "Deliver Cargo to earn $1200";
    }

    private void Task_GasFill()
    {
        StageObjects.SetAll(GasFill, true);
        TaskImagesHandler.Tcount = 2;
        HelpText.text = "You have ran out of CNG. Go to CNG station to fill your cng.";
        ObjectiveText.text = "Congratulations! you have successfully delivered Cargo. Now You have ran out of CNG. Go to CNG station to fill your CNG";
    }

    private void Task_CarWash()
    {
        PaintCarBody(DirtyTaxi, DirtyShininess);
        StageObjects.SetAll(CarWash, true);
        TaskImagesHandler.Tcount = 3;
        HelpText.text = "Go to Car Wash Service to Wash Your Car";
        ObjectiveText.text = "Congratulations! you have successfully delivered Cargo. Now Go to Car Wash Service to Wash Your Car";
    }

    private void CarMaintenance()
    {
        StageObjects.SetAll(Maintenance, true);
        TaskImagesHandler.Tcount = 4;
        HelpText.text = "Your Car needs maintenance. Go to Body shop";
        ObjectiveText.text = "Congratulations! you have successfully delivered Cargo. Now Your Car needs maintenance. Go to Body shop";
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
        PaintCarBody(CleanTaxi, CleanShininess);
        StageObjects.SetAll(CarWash, false);
    }

    private void HideOpeningPanels()
    {
        HelpController.SetActive(false);
        Objective.SetActive(false);
        TaskHandlerAnim.SetActive(false);
        TaskHandlerAnimImages.SetActive(false);
    }

    private void PaintCarBody(Color colour, float shininess)
    {
        foreach (var part in CarBody)
        {
            var material = part.GetComponent<MeshRenderer>()?.material;
            if (material == null) continue;
            material.SetColor("_Color", colour);
            material.SetFloat("_Shininess", shininess);
        }
    }
}
