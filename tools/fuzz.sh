#!/bin/sh
# The long fuzz: CASES (100000) damaged or random inputs for each of the preferences, settings,
# ghost and input-script readers, from SEED. Fails when an exception escapes a reader, a refused
# file is not set aside whole with exactly one error line, a file read as whole does not read back
# the same after a save, or a bad script line is not the one named. The test suite runs a few
# thousand of the same. Usage: tools/fuzz.sh [CASES [SEED]]
set -e
cd "$(dirname "$0")/.."
dotnet build -c Release tests/Cloudrail.Hardening -v quiet -nologo > /dev/null
exec dotnet tests/Cloudrail.Hardening/bin/Release/net10.0/Cloudrail.Hardening.dll fuzz "${1:-100000}" "${2:-7}"
