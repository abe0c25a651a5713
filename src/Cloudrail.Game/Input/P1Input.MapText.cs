namespace Cloudrail.Game.Input;

public sealed partial class P1Input
{
    /// <summary>
    /// The key map "P1Input": one map "Input" with the 14 driving actions, 45 bindings for
    /// keyboard and mouse, gamepad and touchscreen (empty paths bind nothing), and the schemes
    /// "Gamepad" and "Keyboard". The game selects no scheme, so every binding is active at once.
    /// </summary>
    public const string MapText = """
        {
          "name": "P1Input",
          "maps": [
            {
              "name": "Input",
              "id": "17a1c5c9-dfec-4fad-abfc-f3ffd54be7cb",
              "actions": [
                { "name": "Acceleration", "type": "Value", "id": "bd270d84-c64d-44a9-b675-344ff975f1d0", "expectedControlType": "Axis", "processors": "", "interactions": "" },
                { "name": "BrakeReverse", "type": "Value", "id": "fbd23568-4ab1-4c9b-8a48-94e92d79a42d", "expectedControlType": "Axis", "processors": "", "interactions": "" },
                { "name": "Steer", "type": "Value", "id": "b92ffef5-7949-4616-b637-28b04e8ac690", "expectedControlType": "Axis", "processors": "", "interactions": "" },
                { "name": "HandBrake", "type": "Button", "id": "4769c531-f278-4107-b84c-ac5863acbb8b", "expectedControlType": "Button", "processors": "", "interactions": "" },
                { "name": "NextGear", "type": "Button", "id": "044b2a1a-94de-4313-b4c4-bf2a3bd345d8", "expectedControlType": "Button", "processors": "", "interactions": "" },
                { "name": "PrevGear", "type": "Button", "id": "61d07b70-992a-4d24-8b3b-4724fdd16eb1", "expectedControlType": "Button", "processors": "", "interactions": "" },
                { "name": "Lights", "type": "Button", "id": "e8c056fc-5457-4c82-848f-eea0e45a68dc", "expectedControlType": "Button", "processors": "", "interactions": "" },
                { "name": "LeftTurnSignal", "type": "Button", "id": "dd6f791f-30cd-42b9-88a9-acbbeef385a2", "expectedControlType": "Button", "processors": "", "interactions": "" },
                { "name": "RightTurnSignal", "type": "Button", "id": "d4106a27-89b5-4fd6-893f-fecd1f567935", "expectedControlType": "Button", "processors": "", "interactions": "" },
                { "name": "Alarm", "type": "Button", "id": "1e5fc0e0-b45c-4273-8714-68c03801d478", "expectedControlType": "Button", "processors": "", "interactions": "" },
                { "name": "ResetCar", "type": "Button", "id": "f77d0c40-d2b2-4996-8204-ca45b3d1c846", "expectedControlType": "Button", "processors": "", "interactions": "" },
                { "name": "ChangeView", "type": "Button", "id": "cc1bfb8c-7271-47eb-8d9e-76b14bbfa75c", "expectedControlType": "Button", "processors": "", "interactions": "" },
                { "name": "ViewDelta", "type": "Value", "id": "24ad352b-01fb-4bf1-a8cd-b81de160d4ab", "expectedControlType": "Vector2", "processors": "", "interactions": "" },
                { "name": "ConnectTrailer", "type": "Button", "id": "fde146cd-9637-430b-b369-e58f9c8f1c7c", "expectedControlType": "Button", "processors": "", "interactions": "" }
              ],
              "bindings": [
                { "name": "", "id": "566bf9d7-c55a-45f8-91a6-e55e9b9b1325", "path": "<Keyboard>/space", "interactions": "", "processors": "", "groups": "Keyboard", "action": "HandBrake", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "5d96cf7f-265b-4da9-8f0c-26ef4243ed52", "path": "", "interactions": "", "processors": "", "groups": "Keyboard", "action": "HandBrake", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "5e6a0a2e-dd70-434d-81d7-7cffb7decc0c", "path": "<Gamepad>/buttonEast", "interactions": "", "processors": "", "groups": "Gamepad", "action": "HandBrake", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "b37523a5-3b4a-4ee2-8463-513755ac0ecd", "path": "<Keyboard>/l", "interactions": "", "processors": "", "groups": "Keyboard", "action": "Lights", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "9823beb1-e6ba-4ad7-8de4-5321ad915a36", "path": "", "interactions": "", "processors": "", "groups": "Keyboard", "action": "Lights", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "683447c1-0cc8-4f11-9d4e-abbd1fcfb980", "path": "<Gamepad>/leftStickPress", "interactions": "", "processors": "", "groups": "Gamepad", "action": "Lights", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "aed09b82-4ca8-4fc2-bfb6-37dd5bae2d26", "path": "<Keyboard>/q", "interactions": "", "processors": "", "groups": "Keyboard", "action": "LeftTurnSignal", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "1ff13534-2e82-4ce1-958d-003d9a0b2361", "path": "", "interactions": "", "processors": "", "groups": "Keyboard", "action": "LeftTurnSignal", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "00d9f4ad-53a2-42b6-b3f5-f28807f0cbd4", "path": "<Gamepad>/dpad/left", "interactions": "", "processors": "", "groups": "Gamepad", "action": "LeftTurnSignal", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "d330a549-4d14-4f1a-8cc3-46363c234038", "path": "<Keyboard>/e", "interactions": "", "processors": "", "groups": "Keyboard", "action": "RightTurnSignal", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "d1784030-35c9-48c4-a68d-c8f46a423cf9", "path": "", "interactions": "", "processors": "", "groups": "Keyboard", "action": "RightTurnSignal", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "af5d8bb0-9f2e-4ea4-b658-90e0f94855d0", "path": "<Gamepad>/dpad/right", "interactions": "", "processors": "", "groups": "Gamepad", "action": "RightTurnSignal", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "699f071a-5fd8-4665-a9df-dec6baecde5b", "path": "<Keyboard>/x", "interactions": "", "processors": "", "groups": "Keyboard", "action": "Alarm", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "fdfb462f-d6fa-48db-b82d-5644ef7d9967", "path": "", "interactions": "", "processors": "", "groups": "Keyboard", "action": "Alarm", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "0e46c215-b5fa-4b0c-9b18-bd763f20134c", "path": "<Gamepad>/dpad/up", "interactions": "", "processors": "", "groups": "Gamepad", "action": "Alarm", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "422acab5-9248-4974-bf41-6c30f1f0742a", "path": "<Keyboard>/r", "interactions": "", "processors": "", "groups": "Keyboard", "action": "ResetCar", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "3a7cfb36-6088-455f-8763-54b65ed08d6b", "path": "", "interactions": "", "processors": "", "groups": "Keyboard", "action": "ResetCar", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "26ad41ef-88c2-49d9-b7c9-90fad57dcafd", "path": "<Gamepad>/buttonWest", "interactions": "", "processors": "", "groups": "Gamepad", "action": "ResetCar", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "0e0bc896-afbe-49a6-adbb-8cb8ef65ed78", "path": "<Keyboard>/c", "interactions": "", "processors": "", "groups": "Keyboard", "action": "ChangeView", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "da0aea0e-aa72-470b-9d63-d2a5d1764460", "path": "", "interactions": "", "processors": "", "groups": "Keyboard", "action": "ChangeView", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "d1773781-5438-45b5-87bd-a21c604af42a", "path": "<Gamepad>/buttonNorth", "interactions": "", "processors": "", "groups": "Gamepad", "action": "ChangeView", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "84d0c3f0-b2e7-4ae0-aee4-5145f585675f", "path": "<Mouse>/delta", "interactions": "", "processors": "ScaleVector2(x=0.5,y=0.5)", "groups": "Keyboard", "action": "ViewDelta", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "aa5bf365-1867-4db7-9c80-f9be67fd4c1e", "path": "<Gamepad>/rightStick", "interactions": "", "processors": "ScaleVector2(x=5,y=5)", "groups": "Gamepad", "action": "ViewDelta", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "70faf36f-b78e-4a4f-aa39-4aba6a42ed19", "path": "<Touchscreen>/delta", "interactions": "", "processors": "ScaleVector2(x=0.5,y=0.5)", "groups": "Keyboard", "action": "ViewDelta", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "0f4bf777-e103-4fe1-8a1a-b21554c6c4b3", "path": "<Keyboard>/w", "interactions": "", "processors": "", "groups": "Keyboard", "action": "Acceleration", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "2e012631-9a72-480d-908a-3e291dd257d5", "path": "<Keyboard>/upArrow", "interactions": "", "processors": "", "groups": "Keyboard", "action": "Acceleration", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "cc31d7b9-0ff1-41f0-bed5-ce26af1ac6da", "path": "<Gamepad>/rightTrigger", "interactions": "", "processors": "", "groups": "Gamepad", "action": "Acceleration", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "4a66b263-ab84-44cc-b768-f221a91b4e9d", "path": "<Keyboard>/s", "interactions": "", "processors": "", "groups": "Keyboard", "action": "BrakeReverse", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "535f2002-b9f7-489e-8689-c846b6b81ec6", "path": "<Keyboard>/downArrow", "interactions": "", "processors": "", "groups": "Keyboard", "action": "BrakeReverse", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "857ce06b-f9a2-4be1-b55c-ca5db3c7b88e", "path": "<Gamepad>/leftTrigger", "interactions": "", "processors": "", "groups": "Gamepad", "action": "BrakeReverse", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "d6442260-559d-4e79-82c8-9680e98c5884", "path": "<Keyboard>/leftShift", "interactions": "", "processors": "", "groups": "Keyboard", "action": "NextGear", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "3cc89b41-f339-4684-8473-b8248ac03649", "path": "<Keyboard>/rightShift", "interactions": "", "processors": "", "groups": "Keyboard", "action": "NextGear", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "5f4e4581-5c00-43d2-968c-20053f91ed95", "path": "<Gamepad>/rightShoulder", "interactions": "", "processors": "", "groups": "Gamepad", "action": "NextGear", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "d2e06b36-b9ea-43d4-86f4-f14cc599fac7", "path": "<Keyboard>/leftCtrl", "interactions": "", "processors": "", "groups": "Keyboard", "action": "PrevGear", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "8d1eac03-0bab-4534-b2a5-7e606d09cf94", "path": "<Keyboard>/rightCtrl", "interactions": "", "processors": "", "groups": "Keyboard", "action": "PrevGear", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "ed20eb98-ea70-4f2d-a560-9be3c444a62e", "path": "<Gamepad>/leftShoulder", "interactions": "", "processors": "", "groups": "Gamepad", "action": "PrevGear", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "40ba6f09-be38-4cbb-9339-45bae4114d10", "path": "<Keyboard>/t", "interactions": "", "processors": "", "groups": "Keyboard", "action": "ConnectTrailer", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "c8fd442e-c563-49d2-931f-0231deef4351", "path": "<Gamepad>/dpad/down", "interactions": "", "processors": "", "groups": "Gamepad", "action": "ConnectTrailer", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "bbb458d3-9fd5-43eb-8286-ecec43432c6b", "path": "<Gamepad>/leftStick/x", "interactions": "", "processors": "", "groups": "Gamepad;Keyboard", "action": "Steer", "isComposite": false, "isPartOfComposite": false },
                { "name": "1D Axis", "id": "f6bd8eca-9f37-4cd6-83e9-4334742de49b", "path": "1DAxis", "interactions": "", "processors": "", "groups": "", "action": "Steer", "isComposite": true, "isPartOfComposite": false },
                { "name": "negative", "id": "3d0d125a-162d-45c6-a293-d03e9e6024cd", "path": "<Keyboard>/a", "interactions": "", "processors": "", "groups": "Keyboard", "action": "Steer", "isComposite": false, "isPartOfComposite": true },
                { "name": "positive", "id": "59227301-507a-4f34-b2e2-5394dbda118b", "path": "<Keyboard>/d", "interactions": "", "processors": "", "groups": "Keyboard", "action": "Steer", "isComposite": false, "isPartOfComposite": true },
                { "name": "1D Axis", "id": "0c67a2cb-603c-4616-b7a2-2873705bdd12", "path": "1DAxis", "interactions": "", "processors": "", "groups": "", "action": "Steer", "isComposite": true, "isPartOfComposite": false },
                { "name": "negative", "id": "2875a2d0-38cc-4e1e-898e-0b0d13f8bb73", "path": "<Keyboard>/leftArrow", "interactions": "", "processors": "", "groups": "Keyboard", "action": "Steer", "isComposite": false, "isPartOfComposite": true },
                { "name": "positive", "id": "9d411e83-fb7e-4a2f-a616-0abb7e3b9a59", "path": "<Keyboard>/rightArrow", "interactions": "", "processors": "", "groups": "Keyboard", "action": "Steer", "isComposite": false, "isPartOfComposite": true }
              ]
            }
          ],
          "controlSchemes": [
            { "name": "Gamepad", "bindingGroup": "Gamepad", "devices": [{ "devicePath": "<Gamepad>", "isOptional": false, "isOR": false }] },
            { "name": "Keyboard", "bindingGroup": "Keyboard", "devices": [{ "devicePath": "<Keyboard>", "isOptional": false, "isOR": false }, { "devicePath": "<Mouse>", "isOptional": false, "isOR": false }] }
          ]
        }
        """;
}
