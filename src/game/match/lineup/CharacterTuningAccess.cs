namespace Quarnell.Tumblewick;

internal static class CharacterTuningAccess
{
    extension(SceneObject character)
    {
        /// <summary>The tuning record on a character's root. A copy of a template takes its template's.</summary>
        public CharacterDataObject Tuning
        {
            get => character.Get<CharacterController>().GetCharacterDataObject();
            set => character.Get<CharacterController>().SetCharacterDataObject(value);
        }
    }
}
